// One axis of a blur with a narrow peak and wide skirts. Each tap lies between two texels and reads both.

uniform sampler2D source;
flat in vec4 stride;

in vec2 uv;

out vec4 result;

vec4 pair(float away)
{
    return texture(source, uv + stride.xy * away) + texture(source, uv - stride.xy * away);
}

void main()
{
    result = pair(0.6) * 0.36 + pair(2.4) * 0.18 + pair(4.4) * 0.075;
}
