out vec4 pixel;

uniform sampler2D picture;
uniform vec4 texel; // the size of one, in x and y: the picture's, then the surface's

float brightness(vec4 colour)
{
    return dot(colour.rgb, vec3(.3, .55, .15));
}

void main()
{
#ifdef ENLARGE
    // Filtering a smaller picture up already wears its steps down, for a seventh of the cost of softening.
    pixel = textureLod(picture, gl_FragCoord.xy * texel.zw, 0.);
#else
    vec2 here = gl_FragCoord.xy * texel.xy;
    pixel = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);

    // Each is the mean of the four pixels round one corner of this one.
    float lowLeft = brightness(textureLod(picture, here + texel.xy * vec2(-.5, -.5), 0.));
    float lowRight = brightness(textureLod(picture, here + texel.xy * vec2(.5, -.5), 0.));
    float highLeft = brightness(textureLod(picture, here + texel.xy * vec2(-.5, .5), 0.));
    float highRight = brightness(textureLod(picture, here + texel.xy * vec2(.5, .5), 0.));
    vec2 slope = vec2(lowRight + highRight - lowLeft - highLeft, highLeft + highRight - lowLeft - lowRight);
    float steepness = length(slope);

    // Blurring along an edge wears its steps down and leaves it as sharp as it was.
    vec2 along = vec2(-slope.y, slope.x) / max(steepness, .001) * texel.xy * .9;
    vec4 blurred = (textureLod(picture, here + along, 0.) + textureLod(picture, here - along, 0.)) * .5;
    pixel = mix(pixel, blurred, smoothstep(.02, .12, steepness) * .8);
#endif
}
