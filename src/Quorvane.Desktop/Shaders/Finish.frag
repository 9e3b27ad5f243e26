#include Block.glsl
#include Grade.glsl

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

float lumaAt(vec2 offset)
{
    return dot(texture(scene, uv + offset * stride.xy).rgb, vec3(0.3, 0.55, 0.15));
}

vec3 readScene()
{
#ifdef SMOOTH_EDGES
    // Finds the edge through this pixel from its four corners and blurs along it, the further the more level it runs.
    float a = lumaAt(vec2(-0.5, -0.5)), b = lumaAt(vec2(0.5, -0.5));
    float c = lumaAt(vec2(-0.5, 0.5)), d = lumaAt(vec2(0.5, 0.5));
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -5.0, 5.0) * stride.xy * 0.2;
    return (texture(scene, uv + along).rgb + texture(scene, uv - along).rgb) * 0.5;
#elif defined(PIXEL_FOR_PIXEL)
    // A filtered read of a texel at its own centre returns the texel, and a software rasteriser pays dearly for it.
    return texelFetch(scene, ivec2(gl_FragCoord.xy), 0).rgb;
#else
    return texture(scene, uv).rgb;
#endif
}

void main()
{
    vec3 color = readScene();
    vec3 glare = readBloom();
    color = grade(color + glare * (1.0 - color * 0.7), uv);

    // Grain, which also breaks up the bands in dark gradients.
    vec2 at = gl_FragCoord.xy + stride.z * vec2(37.0, 17.0);
    vec3 mixed = fract(at.xyx * 0.1031);
    mixed += dot(mixed, mixed.yzx + 33.33);
    result = vec4(color + (fract((mixed.x + mixed.y) * mixed.z) - 0.5) * 0.016, 1.0);
}
