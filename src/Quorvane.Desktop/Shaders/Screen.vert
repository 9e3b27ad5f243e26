layout(location = 0) in vec3 corner;    // z is always 1

uniform vec4 settings;

out vec2 uv;
flat out vec4 stride;   // handed on rather than read as a uniform, as in Surface.glsl

void main()
{
    uv = corner.xy;
    stride = settings * corner.z;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
