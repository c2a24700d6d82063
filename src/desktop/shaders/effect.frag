in vec3 disc; // the place within the unit circle, and the share of the radius that fades
in vec4 colour;
out vec4 pixel;

void main()
{
    float cover = clamp((1. - length(disc.xy)) / disc.z, 0., 1.);
    pixel = colour * (cover * cover);
}
