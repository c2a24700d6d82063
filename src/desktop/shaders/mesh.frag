#ifdef DEPTH
void main() {}
#else

in vec4 albedo;
out vec4 pixel;

#ifdef OUTLINE
void main()
{
    pixel = vec4(albedo.rgb, 1.) * albedo.a;
}
#else

in vec3 world, facing, finishing, inShadow; // finishing: gloss, glow, ground
#ifndef STATIC
flat in vec4 highlight;
#endif

uniform sampler2D groundMap;
uniform vec4 groundRect;

vec3 fire(vec3 n, vec3 view)
{
    float heat = dot(n, view);
    heat = heat * heat * .5 + albedo.r * .8 - .24;
    vec3 colour = mix(vec3(.72, .13, .1), vec3(1., .42, .06), smoothstep(.12, .32, heat));
    colour = mix(colour, vec3(1., .76, .14), smoothstep(.42, .6, heat));
    return mix(colour, vec3(1., .98, .78), smoothstep(.74, .95, heat));
}

vec3 lit(vec3 n, float curvature, vec3 view)
{
    vec3 paint = albedo.rgb;
#ifdef GROUND
    paint *= mix(vec3(1.), textureLod(groundMap, (world.xz - groundRect.xy) * groundRect.zw, 0.).rgb, finishing.z);
#endif
    // Normals shorten across a bevel, which brightens every upper edge.
    paint *= 1. + curvature * .55 * max(n.y + .3, 0.);
    paint *= paint;

    float unshadowed = sunlight(inShadow);
    float direct = smoothstep(-.08, .85, dot(n, towardsSun)) * unshadowed;
    float shade = 1. - direct;
    vec3 richness = mix(vec3(1.), paint / max(max(paint.r, paint.g), max(paint.b, .01)), .22 * shade);
    vec3 ambient = equator + (skyAmbient - equator) * max(n.y, 0.) + (equator - groundAmbient) * min(n.y, 0.);
    vec3 light = paint * (ambient * richness + sun * direct + lamps(world, n));
    light += vec3(.004, .006, .05) * (shade * dot(paint, vec3(.6)));

    float frontal = max(dot(n, view), 0.);
    float grazing = 1. - frontal;
    grazing *= grazing * grazing;
#ifdef CHARACTER
    light += paint * (fill * frontal) + rim * (paint + .25) * (smoothstep(.12, .5, grazing) * max(n.y * .6 + .5, 0.));
#else
    light += rim * paint * (grazing * .35);
#endif
    float gleam = smoothstep(.93, .985, dot(n, normalize(towardsSun + view)));
    light += sun * (.14 + paint * .35) * (unshadowed * finishing.x * gleam);
    return mix(light, paint * 1.35, finishing.y);
}

void main()
{
    float size = length(facing);
    float range = distance(eye, world);
    vec3 n = facing / size, view = (eye - world) / range;
#if defined(FIRE)
    vec3 colour = fire(n, view);
#elif defined(UNLIT)
    vec3 colour = fogged(albedo.rgb, range);
#else
    vec3 colour = finish(lit(n, 1. - size, view), range);
    colour = mix(colour, waterMiddle, clamp((waterLevel - world.y) * 1.1, 0., 1.));
#endif
#ifndef STATIC
    // An overexposure rather than a wash, which would turn every colour grey.
    colour = mix(colour, highlight.rgb * (colour * 1.4 + .35), highlight.a);
#endif
    pixel = vec4(colour, 1.) * albedo.a;
}
#endif
#endif
