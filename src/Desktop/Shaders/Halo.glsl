// The glow of a planet's air: brightest over the planet's edge, which lies just inside this sphere's.
#include PlanetLight

#ifndef VERTEX

void main()
{
    vec3 normal = visibleNormal();
    float depth = abs(dot(normal, sightOf(offset)));
    float rise = smoothstep(0.0, 0.32, depth);
    float glow = rise * rise * (1.0 - smoothstep(0.24, 0.55, depth));
    float day = 0.2 + 0.8 * smoothstep(-0.4, 0.3, dot(normal, toPlanetLight()));
    result = vec4(AirColor * tint.rgb, 0.35) * (tint.a * glow * day * 0.8);
}

#endif
