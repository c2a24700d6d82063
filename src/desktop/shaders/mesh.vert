layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 hullNormal;
layout(location = 3) in vec4 paint;
layout(location = 4) in vec4 surface; // gloss, glow, sway, ground
layout(location = 5) in vec4 skin;    // bone, second bone, its share of 255

// Per instance: tint, highlight, coat, then three rows for the object or for each of its bones.
layout(std140) uniform Instances { vec4 data[1024]; };
uniform int stride;

// A software renderer works out every output across every triangle it is sent, so the scenery's lit corners pass
// on only what their pixels read, four to a row.
#if defined(PERVERTEX) && !defined(GROUND) && !defined(OUTLINE) && !defined(DEPTH)
#define PACKED
out vec4 facingFog, shadedAlpha, gleamingHeight, shadowAt;
out vec3 sunlit;
#ifdef LAMPS
out vec3 lampAt, lampPaint;
#endif
#elif !defined(DEPTH)
out vec4 albedo;
#ifndef OUTLINE
out vec3 world, facing, finishing;
#ifdef PERVERTEX
out vec4 inShadow; // and how far beyond the shadow map's edge
out vec3 shaded, gleaming, sky;
out vec4 fog;
#else
out vec3 inShadow;
#endif
#endif
#endif
#if !defined(STATIC) && !defined(OUTLINE) && !defined(DEPTH)
flat out vec4 highlight;
#endif

invariant gl_Position;

void main()
{
#ifdef PACKED
    vec4 albedo, inShadow, fog;
    vec3 world, facing, finishing, shaded, gleaming, sunward;
#endif
#ifdef OUTLINE
    vec3 n = hullNormal;
#else
    vec3 n = normal;
#endif
    vec3 p = position;

#ifdef STATIC
    const int first = 0;
#else
    int first = gl_InstanceID * stride;
#ifdef SKIN
    int a = first + 3 + int(skin.x) * 3, b = first + 3 + int(skin.y) * 3;
    float share = skin.z / 255.;
    mat3x4 rows = mat3x4(mix(data[a], data[b], share), mix(data[a + 1], data[b + 1], share), mix(data[a + 2], data[b + 2], share));
#else
    mat3x4 rows = mat3x4(data[first + 3], data[first + 4], data[first + 5]);
#endif
    p = vec4(p, 1.) * rows;
    n = normalize(vec4(n, 0.) * rows);
#endif

#if !defined(SKIN) && !defined(CASTER)
    float gust = sin(time * 1.7 + p.x * .6 + p.z * .45);
    p += surface.z * gust * vec3(.07, .03, .04);
#endif

#ifdef OUTLINE
    // Pushed away from the camera as well, so that only the silhouette is lined and not every crease.
    vec3 away = p - eye;
    float range = length(away);
    p += n * (outlineWidth * range) + away * (.09 / range);
#endif

#ifndef DEPTH
    vec4 coat = data[first + 2];
    albedo = vec4(mix(paint.rgb, coat.rgb * (.7 + .45 * paint.g), coat.a), 1.) * data[first];
#ifdef OUTLINE
    albedo.rgb = fogged(albedo.rgb * .16 + vec3(.05, .04, .1), range);
#else
    world = p;
    facing = n;
    finishing = vec3(surface.x * reflections, surface.y, surface.w);
#ifdef PERVERTEX
    inShadow.xyz = shadowPosition(p + n * shadowOffset);
    inShadow.w = beyondShadows(inShadow.xy);
    vec3 towardsEye = eye - p;
    float range = length(towardsEye);
    fog = fogAt(range);
    vec3 paint = albedo.rgb * albedo.rgb;
#ifdef GROUND
    daylight(paint, n, towardsEye / range, finishing.xy, shaded, gleaming, sky);
#else
    // Only the ground's own colours change the paint's richness across a triangle.
    vec3 sky, shade;
    daylight(paint, n, towardsEye / range, finishing.xy, shaded, gleaming, sky);
    sunAndSky(paint, sky, 1. - finishing.y, shade, sunward);
    shaded += shade;
#endif
#else
    inShadow = shadowPosition(p + n * shadowOffset);
#endif
#ifndef STATIC
    highlight = data[first + 1];
#endif
#endif
#endif

#ifdef PACKED
    facingFog = vec4(facing, fog.a);
    shadedAlpha = vec4(shaded, albedo.a);
    gleamingHeight = vec4(gleaming, world.y);
    shadowAt = inShadow;
    sunlit = sunward;
#ifdef LAMPS
    lampAt = world;
    lampPaint = albedo.rgb * albedo.rgb * (1. - finishing.y);
#endif
#endif

#ifdef CASTER
    gl_Position = shadowProjection * vec4(p, 1.);
#else
    gl_Position = viewProjection * vec4(p, 1.);
#endif
}
