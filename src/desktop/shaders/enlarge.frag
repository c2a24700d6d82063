out vec4 pixel;

uniform sampler2D picture;
uniform vec4 texel; // the size of one, in x and y: the picture's, then the surface's

float brightness(vec4 colour)
{
    return dot(colour.rgb, vec3(.3, .55, .15));
}

vec4 at(vec2 place)
{
    return textureLod(picture, place, 0.);
}

void main()
{
    // A smaller picture is brought up along its edges, not across them, and then sharpened as far as its own
    // neighbours reach: a filtered copy alone would turn every outline soft and every rope into a dotted line.
    vec2 here = gl_FragCoord.xy * texel.zw;
    vec2 right = vec2(texel.x, 0.);
    vec2 up = vec2(0., texel.y);
    vec4 middle = at(here);
    vec4 east = at(here + right);
    vec4 west = at(here - right);
    vec4 north = at(here + up);
    vec4 south = at(here - up);

    vec2 slope = vec2(brightness(east) - brightness(west), brightness(north) - brightness(south));
    float steepness = length(slope);
    vec4 smoothed = middle;
    // Most of the picture has no edge, and is spared the two samples.
    if (steepness > .03)
    {
        // Half a texel each way: further, the corners and thin lines that the slope cannot see are smeared.
        vec2 along = vec2(-slope.y, slope.x) / steepness * texel.xy * .5;
        smoothed = mix(middle, (at(here + along) + at(here - along)) * .5, smoothstep(.03, .15, steepness));
    }

    // Sharpened less where the neighbourhood nears black or white, and never past its own darkest and brightest,
    // so that no edge rings.
    vec4 least = min(middle, min(min(east, west), min(north, south)));
    vec4 most = max(middle, max(max(east, west), max(north, south)));
    vec4 room = clamp(min(least, 1. - most) / max(most, 1. / 255.), 0., 1.);
    // Gently: the more it sharpens, the further it strays from a picture drawn at full size and smoothed.
    vec4 strength = sqrt(room) * .3;
    vec4 around = (east + west + north + south) * .25;
    pixel = clamp(smoothed + (smoothed - around) * strength, least, most);
}
