// Light is added up in squared colours; finish() takes the root again.
uniform sampler2DShadow shadowMap;

float shadowTap(vec3 at)
{
    at.z -= .0006;
#ifdef SOFT
    vec2 d = vec2(1.1, .45) * shadowTexel;
    return .25 * (textureLod(shadowMap, at + vec3(d.x, d.y, 0.), 0.) + textureLod(shadowMap, at + vec3(-d.y, d.x, 0.), 0.)
        + textureLod(shadowMap, at - vec3(d.x, d.y, 0.), 0.) + textureLod(shadowMap, at - vec3(-d.y, d.x, 0.), 0.));
#else
    return textureLod(shadowMap, at, 0.);
#endif
}

float sunlight(vec3 at)
{
#ifdef SHADOW
    return max(shadowTap(at), beyondShadows(at.xy));
#else
    return 1.;
#endif
}

// With how far it lies beyond the map's edge found at the corners: it changes slowly, and only far off.
float sunlight(vec4 at)
{
#ifdef SHADOW
    return max(shadowTap(at.xyz), at.w);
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

// The root of the summed light, with its brightest parts eased and the corners darkened; the fog comes after.
vec3 toned(vec3 light)
{
    vec3 colour = sqrt(light);
    vec3 over = max(colour - .9, 0.);
    colour += over * (.1 / (over + .1) - 1.);
    vec2 fromMiddle = gl_FragCoord.xy * pixelSize - .5;
    return colour * (1. - vec3(.2, .17, .05) * (vignette * smoothstep(.12, .5, dot(fromMiddle, fromMiddle))));
}

vec3 finish(vec3 light, float range)
{
    return fogged(toned(light), range);
}

// With the fog found at the corners.
vec3 finish(vec3 light, vec4 fog)
{
    return mix(toned(light), fog.rgb, fog.a);
}
