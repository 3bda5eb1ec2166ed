#version 330

// Smooths the steps in edges by blending along each edge, never across it, and deepens the sky towards the top.
// Depth is handed on for the signs in the world.

in vec2 place;

uniform sampler2D picture;
uniform sampler2D depth;
uniform vec4 pixel;     // its width and height, and how far to blend
uniform vec4 zenith;
uniform vec4 rise;      // of the view at the bottom of the picture and at its top

out vec4 result;

vec3 at(vec2 offset)
{
    return textureLod(picture, place + offset * pixel.xy, 0.0).rgb;
}

float brightness(vec2 offset)
{
    return dot(at(offset), vec3(0.36, 0.5, 0.14));
}

void main()
{
    float a = brightness(vec2(-0.5, -0.5)), b = brightness(vec2(0.5, -0.5));
    float c = brightness(vec2(-0.5, 0.5)), d = brightness(vec2(0.5, 0.5));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.04), -3.0, 3.0) * pixel.z;
    vec3 color = (at(along * 0.4) + at(along * -0.4) + at(vec2(0.0))) / 3.0;

    gl_FragDepth = textureLod(depth, place, 0.0).r;
    color = mix(color, zenith.rgb, step(1.0, gl_FragDepth) * clamp(mix(rise.x, rise.y, place.y) * 2.0, 0.0, 1.0));

    vec2 fromMiddle = place - 0.5;
    result = vec4(color * (1.0 - vec3(0.22, 0.19, 0.12) * dot(fromMiddle, fromMiddle)), 1.0);
}
