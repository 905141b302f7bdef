// Glass: a tint over what is behind it, and reflections that show however clear it is.
#include Surface

#ifndef VERTEX

uniform float _GlassTransparency;

void main()
{
    vec4 paint = paintAt(tint, uv);
    vec3 normal = visibleNormal();
    vec3 sight = sightOf(offset);
    vec3 mirrored = reflect(sight, normal);
    vec3 scattered;
    vec3 highlights;
    gatherLight(offset, normal, mirrored, scattered, highlights);

    float share = saturate(1.3 * mirroredShare(normal, sight));
    vec4 glass = vec4(toScreen(toLinear(paint.rgb) * scattered), 1.0) * paint.a;
    glass = mix(glass, vec4(sqrt(surroundings(mirrored)), 1.0), share);
    glass = mix(glass, vec4(1.0), min(vec4(highlights, highlights.g), 1.0));
    result = glass * (clarityAt(offset) * saturate(_GlassTransparency));
}

#endif
