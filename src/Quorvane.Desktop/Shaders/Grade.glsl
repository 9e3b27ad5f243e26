// The picture's look, given to the scene and to what is drawn over it once stretched: shadows lean cold, the middle
// tones gain a little contrast, and the corners darken. Takes where on the screen, from 0 to 1 each way.
vec3 grade(vec3 color, vec2 screen)
{
    float dark = 1.0 - min(dot(color, vec3(0.9, 1.65, 0.45)), 1.0);
    color *= 1.0 + dark * vec3(-0.14, -0.03, 0.1);
    color *= 0.9 + color * (0.7 - 0.6 * color);

    vec2 off = screen - 0.5;
    float edge = dot(off, off);
    return color * (1.0 - edge * (0.35 + 1.5 * edge));
}
