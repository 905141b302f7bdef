// Paint, metal and everything else that is lit.
#include Surface

#ifndef VERTEX

uniform sampler2D _Cube;

vec3 surroundingsTint(vec3 normal)
{
#ifdef SURROUNDED
    vec3 mirrored = reflect(sightOf(offset), normal);
    vec3 picture = texture(_Cube, mirrored.xz / (1.0 + abs(mirrored.y)) * 0.5 + 0.5).rgb;
    return mix(vec3(1.0), 0.4 + picture, saturate(mirrored.y * 5.0));
#else
    return vec3(1.0);
#endif
}

void main()
{
    vec4 paint = paintAt(tint, uv);
    vec3 normal = visibleNormal();
    vec3 light = shade(paint.rgb, offset, normal, surroundingsTint(normal)) + emittedLight();
    result = vec4(hazed(toScreen(light), offset), 1.0) * paint.a;
}

#endif
