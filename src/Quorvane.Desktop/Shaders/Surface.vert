#define PASSED out
#include Surface.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texCoord;
layout(location = 2) in vec4 normal;
layout(location = 3) in vec4 tangent;
layout(location = 4) in vec4 color;

uniform mat4 toClip, pose;
uniform vec4 eye, ambient, volumeOrigin, volumeScale, flicker;
uniform vec4 fog;       // colour, density
uniform vec4 tint;
uniform vec4 emission;  // linear light, kind of blending
uniform vec4 surface;   // gloss, metallic, slope of the relief, rim
uniform vec4 tiling;    // scale, then offset
uniform vec4 lamp[3];   // position and 1 / range squared; radiance; cone axis and edge

// Metres off the surface at which the baked light is read.
const float Lift = 0.1;

// It grows with distance, to make up for the fog.
vec3 rimLight(vec3 toEye)
{
    float away = length(toEye) + 1e-4;
    float edge = 1.0 - abs(dot(worldNormal, toEye)) / away;
    return (ambient.rgb + ambient.g) * (0.5 * surface.w * edge * edge * edge * clamp(away / 12.0 - 0.25, 0.0, 1.0));
}

void main()
{
    vec4 world = pose * vec4(position, 1.0);
    gl_Position = toClip * world;

    // Dividing by the squared scales keeps normals upright on a stretched mesh.
    mat3 turn = mat3(pose);
    vec3 scales = vec3(dot(turn[0], turn[0]), dot(turn[1], turn[1]), dot(turn[2], turn[2]));
    worldNormal = normalize(turn * (normal.xyz / (scales + 1e-12)) + 1e-9);
    worldTangent = normalize(turn * tangent.xyz + 1e-9);
    cell = (world.xyz + worldNormal * Lift - volumeOrigin.xyz) * volumeScale.xyz;
    ray = (world.xyz - eye.xyz) * sqrt(fog.w + 1e-7);
    uv = texCoord * tiling.xy + tiling.zw;

    vec3 paint = color.rgb * color.rgb;
    reflectance = vec4(paint, color.a) * tint;
    radiance = paint * emission.rgb + rimLight(eye.xyz - world.xyz);

    vec3 toLamp = lamp[0].xyz - world.xyz;
    toFirstLamp = vec4(toLamp, dot(toLamp, lamp[2].xyz));

    // The linker would turn a plain copy of a uniform back into a uniform; it cannot know that this is always 1.
    float one = normal.w;
    firstLamp = vec4(lamp[1].rgb, lamp[0].w) * one;
    finish = vec4(surface.xyz * one, surface.z * tangent.w);
    air = vec4(ambient.rgb, lamp[2].w) * one;
    haze = vec4(fog.rgb, emission.w) * one;
    dips = flicker.xy * one;
}
