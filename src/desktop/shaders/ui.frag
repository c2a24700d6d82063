in vec2 uv;
in vec4 tint;
out vec4 pixel;

uniform sampler2D picture;

void main()
{
    pixel = texture(picture, uv) * tint;
}
