// Writes the colour as the monitor shows it, and in alpha how much it blooms (or, when blended, how much it covers).

uniform sampler2D albedoMap, reliefMap;
uniform sampler3D lightAmounts, lightDirections;

uniform vec4 eye, ambient, volumeOrigin, volumeScale;
uniform vec4 fog;       // colour, density
uniform vec4 dips;      // how far faulty lamps and flames are below their full brightness
uniform vec4 tint;
uniform vec4 emission;  // linear light; 0 opaque, 1 transparent, 2 additive
uniform vec4 finish;    // gloss, metallic, slope of the relief
uniform vec4 lamps[9];  // three to a lamp: position and 1 / range squared; radiance; cone axis and edge
uniform int lampCount;

in vec3 worldPosition, worldNormal;
in vec2 uv;
in vec4 paint;
#ifdef RELIEF
in vec4 worldTangent;
#endif

out vec4 result;

const float MaxLight = 6.0;

// Metres off the surface at which the baked light is read.
const float Lift = 0.1;

// A highlight: a rational stand-in for a power of the cosine.
float sheen(vec3 mirrored, vec3 toLight, float tightness)
{
    float lobe = 1.0 / (1.0 + tightness * (1.0 - dot(mirrored, toLight)));
    return lobe * lobe;
}

void main()
{
    vec4 texel = texture(albedoMap, uv);
    vec3 surface = texel.rgb * paint.rgb / max(texel.a, 0.004);
    surface *= surface;

    vec3 normal = gl_FrontFacing ? worldNormal : -worldNormal;
    vec3 cell = (worldPosition + normal * Lift - volumeOrigin.xyz) * volumeScale.xyz;
    float gloss = finish.x;
#ifdef RELIEF
    vec3 relief = texture(reliefMap, uv).xyz;
    vec2 lean = (relief.xy * (255.0 / 127.0) - 128.0 / 127.0) * finish.z;
    normal += worldTangent.xyz * lean.x + cross(normal, worldTangent.xyz) * (lean.y * worldTangent.w);
    gloss *= relief.z;
#endif
    normal *= inversesqrt(dot(normal, normal));

    vec3 ray = worldPosition - eye.xyz;
    float distanceSquared = dot(ray, ray);
    ray *= inversesqrt(distanceSquared);
    float facing = dot(ray, normal);
    vec3 mirrored = ray - 2.0 * facing * normal;
    float tightness = 1.5 + 40.0 * gloss * gloss;

    vec4 amount = texture(lightAmounts, cell);
    vec4 origin = texture(lightDirections, cell) * (255.0 / 127.0) - 128.0 / 127.0;
    float open = amount.a;
    float level = 1.0 - max(origin.w, 0.0) * dips.x + min(origin.w, 0.0) * dips.y;
    vec3 baked = amount.rgb * amount.rgb * (MaxLight * level * (0.45 + 0.55 * open));

    // The directed part wraps a little round the surface, as the light of a lamp with some size would.
    float focusSquared = dot(origin.xyz, origin.xyz) + 1e-4;
    float inverseFocus = inversesqrt(focusSquared);
    float focus = focusSquared * inverseFocus;
    float direct = max(dot(normal, origin.xyz) * 0.8 + focus * 0.2, 0.0);
    vec3 diffuse = baked * (direct + max(1.0 - focus, 0.0) * 0.45) + ambient.rgb * (open * (0.85 + 0.25 * normal.y));
    vec3 specular = baked * (sheen(mirrored, origin.xyz * inverseFocus, tightness) * min(direct * 3.0, focus));

    for (int i = 0; i < lampCount; i++)
    {
        vec4 place = lamps[i * 3], cone = lamps[i * 3 + 2];
        vec3 toLamp = place.xyz - worldPosition;
        float squared = dot(toLamp, toLamp) + 1e-4;
        toLamp *= inversesqrt(squared);
        float window = max(1.0 - squared * place.w, 0.0);
        float falloff = window * window * 1.8 / (0.8 + squared) * clamp(-dot(toLamp, cone.xyz) - cone.w, 0.0, 1.0);
        vec3 light = lamps[i * 3 + 1].rgb * (falloff * max(dot(normal, toLamp) * 0.85 + 0.15, 0.0));
        diffuse += light * (0.5 + 0.5 * open);
        specular += light * sheen(mirrored, toLamp, tightness);
    }

    // Surfaces mirror more at a glancing angle, and metals mirror in their own colour.
    float glance = 1.0 + min(facing, 0.0);
    vec3 base = surface * tint.rgb;
    vec3 mirror = mix(vec3(0.55 * gloss + 0.9 * glance * glance * glance), base * 4.0, finish.y) * gloss;
    vec3 glow = surface * emission.rgb;
    vec3 light = base * diffuse * (1.0 - 0.35 * finish.y) + mirror * (specular + diffuse * 0.06) + glow;

    // Very bright light washes out towards white, as on film.
    float peak = max(light.r, max(light.g, light.b));
    light += max(peak - 1.0, 0.0) * 0.06;
    vec3 shown = sqrt(light * (1.0 + 0.1 * light) / (light + 0.7));

    // What glows shows through more fog than what is only lit.
    float bloom = clamp(max(glow.r, max(glow.g, glow.b)) * 0.4 - 0.15, 0.0, 1.0);
    float clarity = exp2(-fog.w * distanceSquared * (1.0 - 0.8 * bloom));
    float opacity = texel.a * paint.a * tint.a;
    result = emission.w < 0.5 ? vec4(mix(fog.rgb, shown, clarity), bloom)
        : emission.w < 1.5 ? vec4(mix(fog.rgb, shown, clarity), 1.0) * opacity
        : vec4(shown * (clarity * opacity), 0.0);
}
