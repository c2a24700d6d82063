in vec3 world;
flat in float tideLine;
#ifdef PERVERTEX
in vec4 inShadow, fog;
in float near;
#else
in vec3 inShadow;
#endif
out vec4 pixel;

uniform sampler2D noiseMap; // cell edges, two smooth noises, glints
uniform sampler2D shoreMap; // distance to the shore up to 1 m, and blurred up to 6 m
uniform vec4 shoreRect, shallow, deep, foam;

void main()
{
    vec2 at = world.xz;
#ifndef PERVERTEX
    float range = distance(eye, world);
    float near = smoothstep(45., 25., range);
#endif
    vec4 broad = textureLod(noiseMap, at * .06 + time * .004, 0.);
    vec4 fine = textureLod(noiseMap, at * vec2(.13, .16) + (broad.gb - .5) * .09 + time * .01, 0.);
    vec2 shore = textureLod(shoreMap, (at - shoreRect.xy) * shoreRect.zw, 0.).rg;
    float offshore = shore.g * 6. + (broad.g - .5) * .7;

    vec3 colour = mix(shallow.rgb, waterMiddle, smoothstep(.05, .8, offshore));
    colour = mix(colour, deep.rgb, smoothstep(.5, 2.6, offshore) * (.8 + .2 * broad.b));
    float caustic = smoothstep(.13, .04, fine.r) * (.04 + .18 * smoothstep(2.2, .2, offshore));
    colour = mix(colour, foam.rgb, caustic * smoothstep(.2, .6, broad.b) * near);
    colour *= .95 + .07 * smoothstep(.1, .6, fine.r);

    float edge = shore.r + (fine.g - .5) * .2;
    float froth = max(smoothstep(.185, .145, edge), smoothstep(.5, .1, edge) * .2);
    froth = max(froth, smoothstep(.05, .015, abs(edge - tideLine)) * smoothstep(.36, .46, fine.b) * .8);
    froth = max(froth, smoothstep(.04, .005, abs(edge - .68)) * smoothstep(.55, .62, fine.g) * .45);
    froth = max(froth, smoothstep(.5, .75, fine.a) * smoothstep(.6, 1., shore.r) * .7 * near);
    colour = mix(colour, foam.rgb * 1.08, froth);

    vec3 light = mix(vec3(.42, .56, .72), vec3(1.), sunlight(inShadow)) + lamps(world, vec3(0., 1., 0.)) * .6;
    float cover = max(froth, mix(.66, 1., smoothstep(.1, 1.5, offshore)));
#ifdef PERVERTEX
    pixel = vec4(finish(colour * colour * light, fog), 1.) * cover;
#else
    pixel = vec4(finish(colour * colour * light, range), 1.) * cover;
#endif
}
