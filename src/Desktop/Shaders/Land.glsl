// A location's level ground. What the map paints blue is water, which mirrors the sky and glitters towards the sun.
#include GroundMap

#ifdef VERTEX

void main()
{
    placeOnPlan();
}

#else

const vec3 Up = vec3(0.0, 1.0, 0.0);

void main()
{
    vec3 paint = mapColor();
    float water = saturate((paint.b - paint.r - 0.17) * 9.0);
    vec3 broad = broadGrain();
    vec3 fine = fineGrain();

    // The broad grain is a blur from close by, and the grain suits growth and sand better than what is grey or blue.
    vec3 grain = fine * mix(vec3(1.0), broad, min(0.3 + 0.004 * length(offset), 1.0));
    grain = mix(vec3(1.0), grain, clamp(0.35 + 5.0 * (paint.g - paint.b), 0.2, 1.0));

    vec3 scattered;
    vec3 highlights;
    gatherLight(offset, Up, Up, scattered, highlights);
    vec3 color = toScreen(toLinear(paint * grain) * scattered);

    vec3 sight = normalize(offset);
    vec3 haze = hazeColor(sight);
    float ripple = broad.g + fine.g - 2.0;
    float grazing = saturate(1.0 + sight.y + 0.5 * ripple);
    grazing *= grazing;
    grazing *= grazing;
    vec3 fromSun = vec3(sight.x, ripple - sight.y, sight.z) - toSun.xyz;
    float glitter = 1.0 / (1.0 + 70.0 * fromSun.y * fromSun.y + 260.0 * dot(fromSun.xz, fromSun.xz));
    vec3 mirrored = mix(color, mix(zenithColor.rgb, haze, grazing), 0.1 + 0.45 * grazing) + sunLight.rgb * (0.7 * glitter);

    result = vec4(mix(haze, mix(color, mirrored, water), clarityAt(offset)), 1.0);
}

#endif
