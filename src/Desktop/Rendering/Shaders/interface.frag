#version 330
in vec2 place;
in vec4 tint;

uniform sampler2D picture;

out vec4 result;

void main()
{
    vec4 texel = texture(picture, place);
#ifdef STRAIGHT_ALPHA
    texel.rgb *= texel.a;
#endif
    result = texel * tint;
}
