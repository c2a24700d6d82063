in vec3 sight;
out vec4 pixel;

uniform sampler2D noiseMap;

void main()
{
    vec3 towards = normalize(sight);
    vec3 colour = mix(fogDown, fogUp, smoothstep(.02, .45, towards.y));

    // Wrapped around the horizon, so that clouds lie in level banks that flatten with distance.
    vec2 around = vec2(atan(towards.x, towards.z) / 3.14159265 + time * .0012, sqrt(max(towards.y, 0.)) * 1.1);
    float density = textureLod(noiseMap, around, 0.).g * .82 + textureLod(noiseMap, around * vec2(5., 3.), 0.).b * .18;
    float threshold = .85 - clouds * .5;
    float cloud = smoothstep(threshold, threshold + .03, density) * smoothstep(.02, .1, towards.y) * smoothstep(.8, .5, towards.y) * min(clouds * 8., .85);
    vec3 cloudColour = mix(fogDown * .55 + sqrt(sun) * .4 + sqrt(skyAmbient) * .3, mix(fogUp, fogDown, .8), smoothstep(.04, .22, density - threshold));
    pixel = vec4(mix(colour, cloudColour, cloud), 1.);
}
