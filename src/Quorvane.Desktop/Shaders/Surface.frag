// Writes the colour as the monitor shows it, and in alpha how much it blooms (or, when blended, how much it covers).

#define PASSED in
#include Surface.glsl
#include Block.glsl

uniform sampler2D albedoMap, reliefMap;
uniform sampler3D lightAmounts, lightDirections;
#if MORE_LAMPS > 0
uniform vec4 moreLamps[MORE_LAMPS * 3];
#endif

out vec4 result;

const float MaxLight = 6.0;
const float Specks = 2048.0;    // across a texture, at the coarsest
const float FinestScale = 63.9; // specks up to this many times finer, for an eye that nearly touches the surface

// The surface at this pixel, and the light gathered on it so far.
vec3 normal, mirrored, diffuse, specular;
float tightness, open;

vec4 signedFrom(vec4 stored)
{
    return stored * (255.0 / 127.0) - 128.0 / 127.0;
}

// A highlight: a rational stand-in for a power of the cosine.
float sheen(vec3 toLight)
{
    float lobe = 1.0 / (1.0 + tightness * (1.0 - dot(mirrored, toLight)));
    return lobe * lobe;
}

void readVolume(out vec4 amount, out vec4 origin)
{
    vec3 cells = vec3(textureSize(lightAmounts, 0));
#ifdef SOFTWARE
    // The block's middle is found by way of its rows' middles, and the same few derivatives say how far apart its
    // cells lie, alike for its four pixels. On a face seen edge on, a block's middle may lie far off, behind a wall:
    // each pixel then reads its own cell.
    vec2 corner = blockCorner(), toMiddle = 0.5 - corner;
    vec3 along = dFdx(cell), row = cell + along * toMiddle.x, down = dFdy(row);
    float alongRows = dot(abs(along), vec3(1.0));
    bool pooled = alongRows + dFdy(alongRows) * toMiddle.y + dot(abs(down), vec3(1.0)) < 2.0;
    vec3 middle = clamp(pooled ? row + down * toMiddle.y : cell, vec3(0.5), cells - 0.51) - 0.5;
    vec3 first = floor(middle), across = middle - first;
    vec2 read = pooled ? corner : step(0.5, across.xz);
    ivec3 below = ivec3(first + vec3(read.x, 0.0, read.y)), above = below + ivec3(0, 1, 0);
    amount = mix(texelFetch(lightAmounts, below, 0), texelFetch(lightAmounts, above, 0), across.y);
    origin = mix(texelFetch(lightDirections, below, 0), texelFetch(lightDirections, above, 0), across.y);

    float share = cornerShare(across.xz, corner);
    amount = mix(amount, blockMean(amount * share, corner), bvec4(pooled));
    origin = mix(origin, blockMean(origin * share, corner), bvec4(pooled));
#else
    amount = texture(lightAmounts, cell / cells);
    origin = texture(lightDirections, cell / cells);
#endif
    origin = signedFrom(origin);
}

void gatherBakedLight()
{
    vec4 amount, origin;
    readVolume(amount, origin);
    open = amount.a;
    float level = 1.0 - max(origin.w, 0.0) * dips.x + min(origin.w, 0.0) * dips.y;
    vec3 light = amount.rgb * amount.rgb * (MaxLight * level * (0.4 + 0.6 * open));

    // The directed part wraps a little round the surface, as the light of a lamp with some size would.
    float focus = sqrt(dot(origin.xyz, origin.xyz) + 1e-4);
    float direct = max(dot(normal, origin.xyz) * 0.85 + focus * 0.15, 0.0);
    diffuse = light * (direct + max(1.0 - focus, 0.0) * 0.4) + air.rgb * (open * (0.85 + 0.3 * normal.y));
    specular = light * (sheen(origin.xyz * (1.0 / focus)) * min(direct * 3.0, focus));
}

void gatherLamp(vec4 toLamp, vec4 lamp, float coneEdge)
{
    float squared = dot(toLamp.xyz, toLamp.xyz) + 1e-4;
    toLamp *= inversesqrt(squared);
    float window = max(1.0 - squared * lamp.w, 0.0);
    float falloff = window * window * 1.8 / (0.8 + squared) * clamp(-toLamp.w - coneEdge, 0.0, 1.0);
    vec3 light = lamp.rgb * (falloff * max(dot(normal, toLamp.xyz) * 0.85 + 0.15, 0.0));
    diffuse += light * (0.4 + 0.6 * open);
    specular += light * sheen(toLamp.xyz);
}

// Compresses the highlights, which wash out towards white as on film.
vec3 toneCurve(vec3 light)
{
    light += max(max(light.r, max(light.g, light.b)) - 1.0, 0.0) * 0.06;
    return sqrt(light * (1.0 + 0.1 * light) / (light + 0.5));
}

// Two numbers about 0 for a cell of a lattice, from the two halves of a hash of its integers, which takes a software
// rasteriser fewer steps than a hash of fractions.
vec2 scatter(ivec2 cell)
{
    uvec2 at = uvec2(cell);
    uint mixed = at.x * 0x8DA6B343u ^ at.y * 0xD8163841u;
    mixed = (mixed ^ (mixed >> 15)) * 0x2C1B3C6Du;
    return vec2(uvec2(mixed >> 16, mixed & 0xFFFFu)) * (1.0 / 65536.0) - 0.5;
}

// Grain finer than the texels, in two numbers about 0, and in zw, how much a texel is magnified, from 0 to 1. Each
// speck is one random value; the nearer the eye, the finer the specks, in steps of an octave blended into each other,
// so that a speck stays one or two pixels wide. They fade once the coarsest drop below a pixel. Working out smooth
// noise at each pixel would cost a software rasteriser several times as much, and at this size shows no better.
vec4 grit()
{
    vec2 at = uv * Specks;
    vec2 size = fwidth(at);
    float pixel = size.x + size.y;

    // The octave is read off the float's bits: its exponent is the coarser octave, and its mantissa, a little off
    // its logarithm, says how far it has come towards the finer one. Both are far cheaper than log2 and exp2.
    int bits = floatBitsToInt(clamp(2.0 / pixel, 1.0, FinestScale));
    float scale = intBitsToFloat(bits & 0x7F800000);
    float blend = intBitsToFloat((bits & 0x007FFFFF) | 0x3F800000) - 1.0;
    // The finer specks of one octave are the coarser of the next, so that none change as the eye crosses over. Halving
    // a cell's integers rounds them down, as the coarser lattice does.
    ivec2 finer = ivec2(floor(at * (2.0 * scale)));
    vec2 grain = mix(scatter(finer >> 1), scatter(finer), blend);
    return vec4(grain * clamp(1.5 - 0.45 * pixel, 0.0, 1.0), vec2(clamp(1.2 - 2.0 * pixel, 0.0, 1.0)));
}

// How far to shift where the textures are read, the colours' and the relief's alike. By less than a speck, and, once
// a texel covers many pixels, by as much as one, which breaks the stairs that magnified edges show into grain a pixel
// or two wide.
vec2 fray(vec4 speck)
{
    return speck.xy * ((1.0 + speck.z * 2.4) / Specks);
}

void main()
{
    // Up close, grit frays the edges that magnifying would only blur.
    vec4 speck = grit();
    vec2 shift = fray(speck);
    vec4 texel = texture(albedoMap, uv + shift);
    vec3 pattern = texel.rgb * ((1.0 + 0.2 * speck.x) / max(texel.a, 0.004));
    pattern *= pattern;

    vec4 relief = texture(reliefMap, uv + shift);
    vec2 lean = signedFrom(relief).xy * finish.zw;
    float gloss = finish.x * relief.z;
    normal = normalize(worldNormal + worldTangent * lean.x + cross(worldNormal, worldTangent) * lean.y);
    normal *= gl_FrontFacing ? 1.0 : -1.0;

    float fogThickness = dot(ray, ray);
    vec3 sight = ray * inversesqrt(fogThickness);
    float facing = dot(sight, normal);
    mirrored = sight - 2.0 * facing * normal;
    tightness = 1.5 + 40.0 * gloss * gloss;

    gatherBakedLight();
    gatherLamp(toFirstLamp, firstLamp, air.w);
#if MORE_LAMPS > 0
    for (int i = 0; i < MORE_LAMPS * 3; i += 3)
    {
        // These are placed from the first lamp, since the pixel knows only where it is from that.
        vec3 toLamp = toFirstLamp.xyz + moreLamps[i].xyz;
        vec4 cone = moreLamps[i + 2];
        gatherLamp(vec4(toLamp, dot(toLamp, cone.xyz)), vec4(moreLamps[i + 1].rgb, moreLamps[i].w), cone.w);
    }
#endif

    // Surfaces mirror more at a glancing angle, and metals mirror in their own colour.
    float glance = 1.0 + min(facing, 0.0);
    vec3 base = pattern * reflectance.rgb;
    vec3 mirror = mix(vec3(0.7 * gloss + 1.2 * glance * glance * glance), base * 4.0, finish.y) * gloss;
    vec3 glow = pattern * radiance;
    vec3 shown = toneCurve(base * diffuse * (1.0 - 0.35 * finish.y) + mirror * (specular + diffuse * 0.03) + glow);

    // What glows shows through more fog than what is only lit.
    float bloom = clamp(max(glow.r, max(glow.g, glow.b)) * 0.5 - 0.15, 0.0, 1.0);
    float clarity = exp2(-fogThickness * (1.0 - 0.8 * bloom));
    float opacity = haze.w > 0.5 ? texel.a * reflectance.a : 1.0;
    float cover = haze.w > 1.5 ? 0.0 : opacity;
    result = vec4(shown * (clarity * opacity) + haze.rgb * ((1.0 - clarity) * cover), haze.w > 0.5 ? cover : bloom);
}
