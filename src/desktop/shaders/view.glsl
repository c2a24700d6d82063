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

vec3 fogged(vec3 colour, float range)
{
    float fog = smoothstep(fogStart, fogEnd, range);
    return mix(colour, mix(fogUp, fogDown, fog), fog);
}
