#version 330
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec4 projection[4];

out vec2 place;
out vec4 tint;

void main()
{
    place = uv;
    tint = vec4(color.rgb * color.a, color.a);
    gl_Position = mat4(projection[0], projection[1], projection[2], projection[3]) * vec4(position, 1.0);
}
