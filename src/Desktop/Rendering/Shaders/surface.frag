#version 330

// Compiled once for each mix of TEXTURED, WATER and PEEPHOLE that is used.

in vec4 shaded;
in vec3 sunlit;
in vec3 haze;
centroid in vec2 texel;
in vec3 shadowPlace;
in vec3 world;

uniform sampler2D picture;
uniform sampler2D shadows;
uniform vec4 eye;
uniform vec4 peephole;
uniform vec4 peepholeCorner;

out vec4 result;

float lightAt(ivec2 at)
{
    return step(shadowPlace.z, texelFetch(shadows, at, 0).r);
}

float row(ivec2 at, vec3 weights)
{
    return dot(weights, vec3(lightAt(at + ivec2(-1, 0)), lightAt(at), lightAt(at + ivec2(1, 0))));
}

// Nine texels under a smooth bell, so that the edge of a shadow is soft and shows no steps.
float daylight()
{
    vec2 size = vec2(textureSize(shadows, 0));
    vec2 place = clamp(shadowPlace.xy * size, vec2(1.0), size - 2.0);
    ivec2 at = ivec2(place);
    vec2 f = fract(place);
    vec2 low = 0.5 * (1.0 - f) * (1.0 - f), high = 0.5 * f * f, middle = 1.0 - low - high;
    vec3 across = vec3(low.x, middle.x, high.x);
    float light = low.y * row(at + ivec2(0, -1), across) + middle.y * row(at, across) + high.y * row(at + ivec2(0, 1), across);
    vec2 fromMiddle = abs(shadowPlace.xy - 0.5);
    return max(light, clamp((max(fromMiddle.x, fromMiddle.y) - 0.47) * 34.0, 0.0, 1.0));
}

#ifdef WATER
vec4 water()
{
    float time = eye.w;
    vec2 p = world.xz;
    float wobble = sin(p.x * 1.3 + time * 0.9) * sin(p.y * 1.1 - time * 0.7);
    float shore = texel.x + 0.05 * wobble - 0.06 * (1.0 + sin(time * 1.1 + p.x * 0.25));
    vec4 color = mix(vec4(0.42, 0.88, 0.88, 0.72), vec4(0.23, 0.61, 0.79, 1.0), smoothstep(0.0, 6.5, shore));

    float lap = 0.2 + 0.06 * sin(p.x * 2.3 + p.y * 1.9 + time);
    float foam = 1.0 - smoothstep(lap, lap + 0.06, shore);
    float wave = abs(fract(shore * 0.55 + time * 0.12) - 0.5);
    foam += (1.0 - smoothstep(0.025, 0.05, wave)) * smoothstep(2.6, 0.6, shore) * 0.7;

    float ripple =
        sin(p.x * 1.1 + time * 0.5 + 2.0 * sin(p.y * 0.8)) * sin(p.y * 3.1 + time * 0.8 + 1.7 * sin(p.x * 0.6 - time * 0.3));
    foam += smoothstep(0.93, 0.97, ripple) * 0.4 + 0.04 * wobble + 0.04;
    return mix(color, vec4(1.0, 1.0, 1.0, 0.95), min(foam, 1.0)) * vec4(1.0, 1.0, 1.0, smoothstep(-0.04, 0.0, shore));
}
#endif

void main()
{
#ifdef PEEPHOLE
    float inside = clamp((1.0 - distance(gl_FragCoord.xy, peephole.xy) / peephole.z) * 5.0, 0.0, 1.0);
    inside *= clamp(peepholeCorner.z - world.z, 0.0, 1.0) * step(peepholeCorner.y, world.y);
    if (inside > fract(52.9829 * fract(dot(gl_FragCoord.xy, vec2(0.06711, 0.00584)))))
    {
        discard;
    }
#endif

    // What a shadow takes of the sun's warmth, it gives back a little as blue.
    float light = daylight();
    vec4 lit = vec4(shaded.rgb + sunlit * light + vec3(0.06, 0.14, 0.42) * sunlit.g * (1.0 - light), shaded.a);
#ifdef TEXTURED
    lit *= texture(picture, texel);
#endif
#ifdef WATER
    lit *= water();
#endif
    result = vec4(lit.rgb + haze, lit.a);
}
