#version 330

layout(location = 0) in vec3 position;
layout(location = 4) in mat4 pose;

uniform vec4 sunProjection[4];

void main()
{
    gl_Position = mat4(sunProjection[0], sunProjection[1], sunProjection[2], sunProjection[3]) * (pose * vec4(position, 1.0));
}
