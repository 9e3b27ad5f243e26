// One axis of a blur with a narrow peak and wide skirts. Each tap lies between two texels and reads both.

uniform sampler2D source;
uniform vec4 stride;

in vec2 uv;

out vec4 result;

vec4 pair(float away)
{
    return texture(source, uv + stride.xy * away) + texture(source, uv - stride.xy * away);
}

void main()
{
    result = (pair(0.6) * 0.26 + pair(2.4) * 0.14 + pair(4.4) * 0.07 + pair(6.4) * 0.03) * 1.25;
}
