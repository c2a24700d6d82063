layout(location = 0) in vec3 position;
layout(location = 1) in vec3 roundness;
layout(location = 2) in vec4 paint;

out vec3 disc;
out vec4 colour;

void main()
{
    disc = roundness;
    colour = paint * (1. - smoothstep(fogStart, fogEnd, distance(eye, position)));
    gl_Position = viewProjection * vec4(position, 1.);
}
