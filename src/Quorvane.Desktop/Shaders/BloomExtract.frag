// Shrinks the scene, keeping what glows by itself and what is lit nearly white.

uniform sampler2D scene;
flat in vec4 stride;

in vec2 uv;

out vec4 result;

vec3 glare(vec2 offset)
{
    vec4 texel = texture(scene, uv + offset * stride.xy);
    return texel.rgb * texel.rgb * (texel.a + max(texel.g - 0.7, 0.0));
}

void main()
{
    vec3 sum = glare(vec2(-1.0, -1.0)) + glare(vec2(1.0, -1.0)) + glare(vec2(-1.0, 1.0)) + glare(vec2(1.0, 1.0));
    result = vec4(sum * 0.25, 1.0);
}
