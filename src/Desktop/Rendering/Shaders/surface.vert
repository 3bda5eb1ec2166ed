#version 330

// Everything but the cast shadow is lit here, once a vertex: shapes are round, and software renderers pay by the pixel.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in mat4 pose;
layout(location = 8) in vec4 tint;

uniform vec4 viewProjection[4];
uniform vec4 sunProjection[4];
uniform vec4 eye;       // w: seconds
uniform vec4 toSun;     // w: the size of a shadow texel
uniform vec4 sunlight;  // w: how many lamps are lit
uniform vec4 above;
uniform vec4 below;
uniform vec4 sky;       // w: darkness
uniform vec4 look;      // glow, sway
uniform vec4 lampPlaces[12];
uniform vec4 lampColors[12];

out vec4 shaded;
out vec3 sunlit;
out vec3 haze;
centroid out vec2 texel;
out vec3 shadowPlace;
out vec3 world;

void main()
{
    world = (pose * vec4(position, 1.0)).xyz;
    float gust = sin(eye.w * 1.7 + world.x * 0.45 + world.z * 0.3) + 0.4 * sin(eye.w * 3.1 + world.z * 1.3);
    world.xz += vec2(1.0, 0.4) * gust * look.y * max(world.y, 0.0);

    mat3 turn = mat3(pose);
    vec3 n = normalize(turn * (normal / vec3(dot(turn[0], turn[0]), dot(turn[1], turn[1]), dot(turn[2], turn[2]))));
    vec3 toEye = eye.xyz - world;
    float depth = length(toEye);

    vec3 ambient = mix(below.rgb, above.rgb, n.y * 0.5 + 0.5);
    float facing = dot(n, toEye / depth);
    float rim = 1.0 - abs(facing);
    ambient += above.rgb * (0.2 * rim * rim * rim + 0.22 * max(facing, 0.0) * (1.0 - n.y * n.y));

    // Sides darken where they near the ground, which seats things on it.
    ambient *= 1.0 - 0.2 * (1.0 - max(n.y, 0.0)) * clamp(1.0 - world.y * 1.6, 0.0, 1.0);
    for (int i = 0; i < int(sunlight.w); i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - world;
        float reach = max(1.0 - length(toLamp) / lampPlaces[i].w, 0.0);
        ambient += (lampColors[i].rgb * lampColors[i].rgb - 0.3 * above.rgb) * lampColors[i].w * reach * reach
            * (0.65 + 0.35 * dot(n, toLamp) / max(length(toLamp), 0.01));
    }

    float wrapped = clamp((dot(n, toSun.xyz) + 0.25) / 1.1, 0.0, 1.0);
    float hazy = 0.7 * smoothstep(20.0, 170.0, depth);
    vec4 albedo = color * tint;
    shaded = vec4(albedo.rgb * mix(ambient, vec3(1.0), look.x) * (1.0 - hazy), albedo.a);
    sunlit = albedo.rgb * sunlight.rgb * wrapped * (1.0 - look.x) * (1.0 - hazy);
    haze = sky.rgb * hazy + vec3(0.01, 0.02, 0.11) * sky.w * (1.0 - look.x);
    texel = vec2(uv.x, 1.0 - uv.y);

    mat4 toShadow = mat4(sunProjection[0], sunProjection[1], sunProjection[2], sunProjection[3]);
    shadowPlace = (toShadow * vec4(world + (n * 2.0 + toSun.xyz * 1.5) * toSun.w, 1.0)).xyz * 0.5 + 0.5;
    gl_Position = mat4(viewProjection[0], viewProjection[1], viewProjection[2], viewProjection[3]) * vec4(world, 1.0);
}
