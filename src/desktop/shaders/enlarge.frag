out vec4 pixel;

uniform sampler2D picture;
uniform vec2 texel; // the size of one of the surface's, in x and y

#ifdef SHARPEN
vec3 at(ivec2 place, ivec2 last)
{
    return texelFetch(picture, clamp(place, ivec2(0), last), 0).rgb;
}

// Each of the small picture's own pixels is sharpened as far as its neighbours reach, once, before it is enlarged.
void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy), last = textureSize(picture, 0) - 1;
    vec3 middle = at(here, last);
    vec3 east = at(here + ivec2(1, 0), last);
    vec3 west = at(here - ivec2(1, 0), last);
    vec3 north = at(here + ivec2(0, 1), last);
    vec3 south = at(here - ivec2(0, 1), last);

    // Sharpened less where the neighbourhood nears black or white, and never past its own darkest and brightest,
    // so that no edge rings.
    vec3 least = min(middle, min(min(east, west), min(north, south)));
    vec3 most = max(middle, max(max(east, west), max(north, south)));
    vec3 room = clamp(min(least, 1. - most) / max(most, 1. / 255.), 0., 1.);
    // Gently: the more it sharpens, the further it strays from a picture drawn at full size and smoothed.
    vec3 around = (east + west + north + south) * .25;
    pixel = vec4(clamp(middle + (middle - around) * sqrt(room) * .4, least, most), 1.);
}
#else
// One filtered sample for every pixel of the window. Smoothing along the edges as well cost a software renderer
// three times as much and brought the picture hardly nearer the one drawn at full size.
void main()
{
    pixel = vec4(textureLod(picture, gl_FragCoord.xy * texel, 0.).rgb, 1.);
}
#endif
