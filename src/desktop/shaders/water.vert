layout(location = 0) in vec2 grid;

uniform vec4 firstWave, secondWave; // x and z wave numbers, phase, amplitude
uniform vec4 area;                  // centre x and z, half extent

out vec3 world;
flat out float tideLine;
#ifdef PERVERTEX
out vec4 inShadow; // and how far beyond the shadow map's edge
out vec4 fog;
out float near; // for the fine detail
#else
out vec3 inShadow;
#endif

float height(vec4 wave, vec2 at)
{
    return wave.w * sin(dot(wave.xy, at) + wave.z);
}

void main()
{
    // The grid is dense in the middle; farther out it is too coarse for waves.
    vec2 offset = grid * (.22 + .78 * grid * grid) * area.z;
    vec2 at = area.xy + offset;
    float swell = (height(firstWave, at) + height(secondWave, at)) * smoothstep(32., 16., length(offset));
    world = vec3(at.x, waterLevel + swell, at.y);
    tideLine = .38 + .05 * sin(time);
#ifdef PERVERTEX
    inShadow.xyz = shadowPosition(world);
    inShadow.w = beyondShadows(inShadow.xy);
    float range = distance(eye, world);
    fog = fogAt(range);
    near = smoothstep(45., 25., range);
#else
    inShadow = shadowPosition(world);
#endif
    gl_Position = viewProjection * vec4(world, 1.);
}
