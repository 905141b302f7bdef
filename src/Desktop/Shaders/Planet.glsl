// A planet or its clouds: daylight, towns by night, a glint on the sea and air that thickens towards the edge.
#include PlanetLight

#ifndef VERTEX

const vec3 Moonlight = vec3(0.05, 0.07, 0.13);

void main()
{
    vec4 paint = paintAt(tint, uv);
    vec3 normal = visibleNormal();
    vec3 sight = sightOf(offset);
    vec3 toLight = toPlanetLight();
    float facing = dot(normal, toLight);
    float day = smoothstep(-0.18, 0.22, facing);

    float sea = smoothstep(0.03, 0.14, paint.b - paint.g);
    vec3 light = toLinear(paint.rgb) * (Moonlight + day * (0.4 + 0.75 * saturate(facing)));
    light += emittedLight() * (1.0 - day) + 0.4 * day * sea * highlight(reflect(sight, normal), toLight);

    float edge = 1.0 - abs(dot(normal, sight));
    vec3 color = mix(toScreen(light), AirColor, edge * edge * edge * (0.25 + 0.75 * day));
    result = vec4(color, 1.0) * paint.a;
}

#endif
