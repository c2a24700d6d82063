#ifdef DEPTH
void main() {}
#else

// A software renderer works out every input across every triangle it is sent, so the scenery's lit corners pass
// on only what these pixels read, four to a row. They are unpacked at the start, for the sums to read as elsewhere.
#if defined(PERVERTEX) && !defined(GROUND) && !defined(OUTLINE)
#define PACKED
in vec4 facingFog, shadedAlpha, gleamingHeight, shadowAt;
in vec3 sunlit;
#ifdef LAMPS
in vec3 lampAt, lampPaint;
#endif
vec4 albedo, inShadow;
vec3 world, facing, shaded, gleaming, sunward;
#else
in vec4 albedo;
#endif
out vec4 pixel;

#ifdef OUTLINE
void main()
{
    pixel = vec4(albedo.rgb, 1.) * albedo.a;
}
#else

#ifndef PACKED
in vec3 world, facing, finishing; // finishing: gloss, glow, ground
#ifdef PERVERTEX
in vec4 inShadow;
#else
in vec3 inShadow;
#endif
#endif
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

vec3 groundPaint()
{
#ifdef GROUND
    return mix(vec3(1.), textureLod(groundMap, (world.xz - groundRect.xy) * groundRect.zw, 0.).rgb, finishing.z);
#else
    return vec3(1.);
#endif
}

#ifdef PERVERTEX
#ifdef GROUND
in vec3 shaded, gleaming, sky;
in vec4 fog;
#endif

// The corners' light, with what they cannot know: the ground's own colours, the brightening of an upper edge, where
// normals shorten across a bevel, and how the sun falls on the bevel.
vec3 lit(vec3 n, float curvature)
{
    vec3 scale = groundPaint() * (1. + curvature * .55 * max(n.y + .3, 0.));
    scale *= scale;
    float unshadowed = sunlight(inShadow);
    float direct = sunShare(n, unshadowed);
#ifdef GROUND
    vec3 paint = albedo.rgb * albedo.rgb * scale;
    float kept = 1. - finishing.y;
    vec3 shade, sunward;
    sunAndSky(paint, sky, kept, shade, sunward);
    vec3 light = (shaded + gleaming * unshadowed) * scale + shade + sunward * direct;
    return light + paint * (kept * lamps(world, n));
#else
    vec3 light = (shaded + gleaming * unshadowed + sunward * direct) * scale;
#ifdef LAMPS
    light += lampPaint * scale * lamps(world, n);
#endif
    return light;
#endif
}
#else
vec3 lit(vec3 n, float curvature, vec3 view)
{
    vec3 paint = albedo.rgb * groundPaint();
    // Normals shorten across a bevel, which brightens every upper edge.
    paint *= 1. + curvature * .55 * max(n.y + .3, 0.);
    paint *= paint;

    float unshadowed = sunlight(inShadow), kept = 1. - finishing.y;
    vec3 shaded, gleaming, sky, shade, sunward;
    daylight(paint, n, view, finishing.xy, shaded, gleaming, sky);
    sunAndSky(paint, sky, kept, shade, sunward);
    return shaded + gleaming * unshadowed + shade + sunward * sunShare(n, unshadowed) + paint * (kept * lamps(world, n));
}
#endif

void main()
{
#ifdef PACKED
    // The fog's colour is a mix of two by its share, so the share alone is enough.
    vec4 fog = vec4(mix(fogUp, fogDown, facingFog.w), facingFog.w);
    facing = facingFog.xyz;
    shaded = shadedAlpha.rgb;
    gleaming = gleamingHeight.rgb;
    sunward = sunlit;
    inShadow = shadowAt;
    albedo = vec4(0., 0., 0., shadedAlpha.a);
#ifdef LAMPS
    world = lampAt;
#else
    world = vec3(0., gleamingHeight.w, 0.);
#endif
#endif
    float size = length(facing);
    vec3 n = facing / size;
#ifdef PERVERTEX
    vec3 colour = finish(lit(n, 1. - size), fog);
#else
    float range = distance(eye, world);
    vec3 view = (eye - world) / range;
#if defined(FIRE)
    vec3 colour = fire(n, view);
#elif defined(UNLIT)
    vec3 colour = fogged(albedo.rgb, range);
#else
    vec3 colour = finish(lit(n, 1. - size, view), range);
#endif
#endif
#if !defined(FIRE) && !defined(UNLIT)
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
