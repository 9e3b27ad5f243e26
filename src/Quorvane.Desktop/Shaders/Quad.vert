layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texCoord;
layout(location = 2) in vec4 color;

uniform mat4 toClip;

out vec2 uv;
out vec4 ink;

void main()
{
    uv = texCoord;
    ink = color;
    gl_Position = toClip * vec4(position, 1.0);
}
