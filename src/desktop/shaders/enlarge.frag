out vec4 pixel;

uniform sampler2D picture;
uniform vec4 texel; // the size of one, in x and y: the small picture's, then the surface's

float brightness(vec3 colour)
{
    return dot(colour, vec3(.3, .55, .15));
}

#ifdef SHARPEN
vec3 at(ivec2 place, ivec2 last)
{
    return texelFetch(picture, clamp(place, ivec2(0), last), 0).rgb;
}

// Each of the small picture's own pixels is sharpened as far as its neighbours reach, once, before it is enlarged,
// and keeps in its alpha which way an edge runs through it: done at the enlarged size instead, each of those samples
// was filtered from four, which cost more than the world's lighting.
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
    vec3 sharpened = clamp(middle + (middle - around) * sqrt(room) * .4, least, most);

    // Sixteen ways and sixteen strengths in the alpha's eight bits: half a turn is enough, as an edge runs both ways.
    vec2 slope = vec2(brightness(east) - brightness(west), brightness(north) - brightness(south));
    float steepness = length(slope);
    float strength = round(smoothstep(.03, .15, steepness) * 15.);
    float way = steepness > 0. ? round(atan(slope.x, -slope.y) / 3.14159265 * 15.) : 0.;
    pixel = vec4(sharpened, (strength * 16. + mod(way + 15., 15.)) / 255.);
}
#else
vec3 at(vec2 place)
{
    return textureLod(picture, place, 0.).rgb;
}

// Brought up along its edges, not across them: a filtered copy alone would turn every outline soft and every rope
// into a dotted line.
void main()
{
    vec2 here = gl_FragCoord.xy * texel.zw;
    vec3 colour = at(here);
    float code = round(texelFetch(picture, ivec2(here / texel.xy), 0).a * 255.);
    float strength = floor(code / 16.) / 15.;
    // Most of the picture has no edge, and is spared the two samples.
    if (strength > 0.)
    {
        float way = mod(code, 16.) / 15. * 3.14159265;
        // A third of a texel each way: further, the corners and thin lines that the slope cannot see are smeared.
        vec2 along = vec2(cos(way), sin(way)) * texel.xy * .35;
        colour = mix(colour, (at(here + along) + at(here - along)) * .5, strength);
    }
    pixel = vec4(colour, 1.);
}
#endif
