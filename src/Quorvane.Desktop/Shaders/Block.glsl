// A software rasteriser pays for each texel that a filter reads. For fields that vary slowly across the screen, the
// four pixels of a block, which are shaded together, read one corner of the filter each and pool what they got.

// Which corner of its block this pixel is: 0 or 1 on each axis.
vec2 blockCorner()
{
    return step(0.5, fract(gl_FragCoord.xy * 0.5));
}

// The corner's weight in a bilinear filter, times four since the block's mean is taken and not its sum.
float cornerShare(vec2 across, vec2 corner)
{
    vec2 shares = mix(1.0 - across, across, corner);
    return shares.x * shares.y * 4.0;
}

vec4 blockMean(vec4 value, vec2 corner)
{
    value += dFdx(value) * (0.5 - corner.x);
    return value + dFdy(value) * (0.5 - corner.y);
}
