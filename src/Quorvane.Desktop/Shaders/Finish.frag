#include Block.glsl

uniform sampler2D scene, bloom;
flat in vec4 stride;    // the size of a scene pixel; a number that changes the grain

in vec2 uv;

out vec4 result;

vec3 readBloom()
{
#ifdef SOFTWARE
    vec2 corner = blockCorner();
    vec2 size = vec2(textureSize(bloom, 0));
    vec2 middle = clamp(blockMean(vec4(uv, uv), corner).xy * size, vec2(0.5), size - 0.51) - 0.5;
    vec2 first = floor(middle);
    return blockMean(texelFetch(bloom, ivec2(first + corner), 0) * cornerShare(middle - first, corner), corner).rgb;
#else
    return texture(bloom, uv).rgb;
#endif
}

void main()
{
    vec3 color = texture(scene, uv).rgb;

#ifdef SMOOTH_EDGES
    // Neighbouring pixels are shaded together, so their differences give an edge's direction without another read.
    float luma = dot(color, vec3(0.3, 0.55, 0.15));
    vec2 slope = vec2(dFdx(luma), dFdy(luma));
    float contrast = abs(slope.x) + abs(slope.y);
    vec2 along = vec2(-slope.y, slope.x) / (contrast + 1e-4) * stride.xy;
    color = mix(color, (texture(scene, uv + along).rgb + texture(scene, uv - along).rgb) * 0.5,
        clamp(contrast * 12.0 - 0.3, 0.0, 0.7));
#endif

    vec3 glare = readBloom();
    color += glare * (1.0 - color * 0.7);

    // Shadows lean cold, and the middle tones gain a little contrast.
    float dark = 1.0 - min(dot(color, vec3(0.9, 1.65, 0.45)), 1.0);
    color *= 1.0 + dark * vec3(-0.14, -0.03, 0.1);
    color *= 0.9 + color * (0.7 - 0.6 * color);

    vec2 off = uv - 0.5;
    float edge = dot(off, off);
    color *= 1.0 - edge * (0.35 + 1.5 * edge);

    // Grain, which also breaks up the bands in dark gradients.
    vec2 at = gl_FragCoord.xy + stride.z * vec2(37.0, 17.0);
    vec3 mixed = fract(at.xyx * 0.1031);
    mixed += dot(mixed, mixed.yzx + 33.33);
    result = vec4(color + (fract((mixed.x + mixed.y) * mixed.z) - 0.5) * 0.016, 1.0);
}
