uniform sampler2D picture;

#ifdef OVER_SCENE
#include Grade.glsl

// Drawn over the scene once it is stretched over the window: the scene's depth hides what stands behind it, and
// whatever a camera drew over the scene, such as a held thing, hides all.
uniform sampler2D depth, over;
uniform vec4 window;    // its size in pixels, and the view's near and far clips
uniform vec4 overlaid;  // x: 1 if anything was drawn over the scene

float distanceAt(float windowDepth)
{
    float z = windowDepth * 2.0 - 1.0;
    return 2.0 * window.z * window.w / (window.w + window.z - z * (window.w - window.z));
}
#endif

in vec2 uv;
in vec4 ink;

out vec4 result;

void main()
{
    result = texture(picture, uv) * ink;
#ifdef OVER_SCENE
    // Letters stand a little before their board, which the scene's coarser pixels may read as a little nearer.
    vec2 screen = gl_FragCoord.xy / window.xy;
    float scene = distanceAt(texture(depth, screen).r);
    if (distanceAt(gl_FragCoord.z) > scene * 1.01 + 0.02 || (overlaid.x > 0.5 && texture(over, screen).r < 1.0))
        discard;

    // The ink is premultiplied; the look is the colour's.
    if (result.a > 0.0)
        result.rgb = grade(result.rgb / result.a, screen) * result.a;
#endif
}
