layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texturePosition;
layout(location = 2) in vec4 paint;

uniform vec4 window;

out vec2 uv;
out vec4 tint;

void main()
{
    uv = texturePosition;
    tint = paint;
    gl_Position = vec4(position / window.xy * 2. - 1., 0., 1.);
}
