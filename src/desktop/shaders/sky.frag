in vec3 sight;
out vec4 pixel;

uniform sampler2D noiseMap;

void main()
{
    vec3 towards = normalize(sight);
    vec3 colour = mix(fogDown, fogUp, smoothstep(.02, .45, towards.y));

    vec2 overhead = towards.xz / (max(towards.y, 0.) + .22) * .13 + time * .0015;
    float density = textureLod(noiseMap, overhead, 0.).g * .75 + textureLod(noiseMap, overhead * 3., 0.).b * .25;
    float threshold = .85 - clouds * .5;
    float cloud = smoothstep(threshold, threshold + .03, density) * smoothstep(.03, .14, towards.y) * min(clouds * 8., .85);
    vec3 cloudColour = mix(fogDown * .5 + sqrt(sun) * .6, mix(fogUp, fogDown, .8), smoothstep(.04, .22, density - threshold));
    pixel = vec4(mix(colour, cloudColour, cloud), 1.);
}
