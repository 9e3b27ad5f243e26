layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texCoord;
layout(location = 2) in vec4 normal;
layout(location = 3) in vec4 tangent;
layout(location = 4) in vec4 color;

uniform mat4 toClip, pose;
uniform vec4 tiling;

out vec3 worldPosition, worldNormal;
out vec2 uv;
out vec4 paint;
#ifdef RELIEF
out vec4 worldTangent;
#endif

void main()
{
    vec4 world = pose * vec4(position, 1.0);
    mat3 turn = mat3(pose);

    // Dividing by the squared scales keeps normals upright on a stretched mesh.
    vec3 scales = vec3(dot(turn[0], turn[0]), dot(turn[1], turn[1]), dot(turn[2], turn[2]));
    worldNormal = normalize(turn * (normal.xyz / (scales + 1e-12)) + 1e-9);
    worldPosition = world.xyz;
    uv = texCoord * tiling.xy;
    paint = color;
#ifdef RELIEF
    worldTangent = vec4(normalize(turn * tangent.xyz + 1e-9), tangent.w);
#endif
    gl_Position = toClip * world;
}
