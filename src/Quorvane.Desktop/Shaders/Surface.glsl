// What the vertex shader hands to the fragment shader. Constants travel this way too: a software rasteriser fetches a
// uniform anew for each pixel, which costs more than all the lighting does.

PASSED vec3 cell;           // where the baked light is read, in cells from the volume's corner
PASSED vec3 ray;            // from the eye, scaled so that its square is the fog's thickness
PASSED vec3 worldNormal;
PASSED vec3 worldTangent;
PASSED vec2 uv;
PASSED vec4 reflectance;    // linear, and opacity
PASSED vec3 radiance;       // linear
PASSED vec4 toFirstLamp;    // and its part along the lamp's cone

flat PASSED vec4 firstLamp; // radiance, 1 / range squared
flat PASSED vec4 finish;    // gloss, metallic, slope of the relief along u, and along v
flat PASSED vec4 air;       // ambient light; the edge of the first lamp's cone
flat PASSED vec4 haze;      // the fog's colour; 0 opaque, 1 transparent, 2 additive
flat PASSED vec2 dips;      // how far faulty lamps and flames are below their full brightness
