uniform sampler2D picture;

in vec2 uv;
in vec4 ink;

out vec4 result;

void main()
{
    result = texture(picture, uv) * ink;
}
