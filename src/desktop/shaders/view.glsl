// What every world shader knows about the view. Mirrors ViewUniforms.cs.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 shadowProjection;
    vec3 eye;           float time;
    vec3 towardsSun;    float fill;
    vec3 sun;           float reflections;
    vec3 skyAmbient;    float outlineWidth;
    vec3 equator;       float lightCount;
    vec3 groundAmbient; float vignette;
    vec3 rim;           float clouds;
    vec3 fogUp;         float fogStart;
    vec3 fogDown;       float fogEnd;
    vec3 waterMiddle;   float waterLevel;
    vec2 pixelSize;     float shadowTexel; float shadowOffset;
    vec4 lightPlace[4]; // w: one over the squared range
    vec4 lightColour[4];
};

vec3 shadowPosition(vec3 world)
{
    return (shadowProjection * vec4(world, 1.)).xyz * .5 + .5;
}

// Towards the shadow map's edge the sun is let through, rather than cut off where the map ends.
float beyondShadows(vec2 at)
{
    vec2 edge = abs(at - .5);
    return clamp((max(edge.x, edge.y) - .45) * 25., 0., 1.);
}

// The fog's colour at this range, and its share.
vec4 fogAt(float range)
{
    float fog = smoothstep(fogStart, fogEnd, range);
    return vec4(mix(fogUp, fogDown, fog), fog);
}

vec3 fogged(vec3 colour, float range)
{
    vec4 fog = fogAt(range);
    return mix(colour, fog.rgb, fog.a);
}

// What lights a surface of this squared paint, as the eye sees it, but for the sun's direct light and the lamps:
// shaded is what turns with the eye and its own glow, gleaming the sun's gleam where no shadow falls, and sky the
// ambient light, whose richness waits for the sun's share.
void daylight(vec3 paint, vec3 n, vec3 view, vec2 finishing, out vec3 shaded, out vec3 gleaming, out vec3 sky)
{
    float kept = 1. - finishing.y;
    sky = kept * (equator + (skyAmbient - equator) * max(n.y, 0.) + (equator - groundAmbient) * min(n.y, 0.));
    float frontal = max(dot(n, view), 0.);
    float grazing = 1. - frontal;
    grazing *= grazing * grazing;
#ifdef CHARACTER
    vec3 facingLight = paint * (fill * frontal) + rim * (paint + .25) * (smoothstep(.12, .5, grazing) * max(n.y * .6 + .5, 0.));
#else
    vec3 facingLight = rim * paint * (grazing * .35);
#endif
    shaded = kept * facingLight + paint * (finishing.y * 1.35);
    float gleam = smoothstep(.93, .985, dot(n, normalize(towardsSun + view)));
    gleaming = sun * (.14 + paint * .35) * (kept * finishing.x * gleam);
}

// The sun's direct light and the sky's on a surface of this squared paint: what it has in full shade, and what the
// sun adds for each share of it that reaches the surface. Shade takes a little of the grey out of a colour, and
// lifts it towards blue.
void sunAndSky(vec3 paint, vec3 sky, float kept, out vec3 shade, out vec3 sunward)
{
    vec3 richer = (paint / max(max(paint.r, paint.g), max(paint.b, .01)) - 1.) * .22;
    vec3 lift = vec3(.004, .006, .05) * (kept * dot(paint, vec3(.6)));
    shade = paint * sky * (1. + richer) + lift;
    sunward = paint * (sun * kept - sky * richer) - lift;
}
