// Light is added up in squared colours; finish() takes the root again.
uniform sampler2DShadow shadowMap;

float sunlight(vec3 at)
{
#ifdef SHADOW
    at.z -= .0006;
#ifdef SOFT
    vec2 d = vec2(1.1, .45) * shadowTexel;
    float lit = .25 * (textureLod(shadowMap, at + vec3(d.x, d.y, 0.), 0.) + textureLod(shadowMap, at + vec3(-d.y, d.x, 0.), 0.)
        + textureLod(shadowMap, at - vec3(d.x, d.y, 0.), 0.) + textureLod(shadowMap, at - vec3(-d.y, d.x, 0.), 0.));
#else
    float lit = textureLod(shadowMap, at, 0.);
#endif
    vec2 edge = abs(at.xy - .5);
    return max(lit, clamp((max(edge.x, edge.y) - .45) * 25., 0., 1.));
#else
    return 1.;
#endif
}

// The share of the sun's direct light that reaches a surface.
float sunShare(vec3 n, float unshadowed)
{
    return smoothstep(-.08, .85, dot(n, towardsSun)) * unshadowed;
}

vec3 lamps(vec3 world, vec3 normal)
{
    vec3 sum = vec3(0.);
#ifdef LAMPS
    for (int i = 0; i < int(lightCount); i++)
    {
        vec3 towards = lightPlace[i].xyz - world;
        float squared = dot(towards, towards);
        float reach = max(0., 1. - squared * lightPlace[i].w);
        float facing = max(0., dot(normal, towards) * inversesqrt(squared) * .75 + .25);
        sum += lightColour[i].rgb * (reach * reach * facing / (1. + squared * .6));
    }
#endif
    return sum;
}

vec3 finish(vec3 light, float range)
{
    vec3 colour = sqrt(light);
    vec3 over = max(colour - .9, 0.);
    colour += over * (.1 / (over + .1) - 1.);
    vec2 fromMiddle = gl_FragCoord.xy * pixelSize - .5;
    colour *= 1. - vec3(.2, .17, .05) * (vignette * smoothstep(.12, .5, dot(fromMiddle, fromMiddle)));
    return fogged(colour, range);
}
