// A hill: the ground map's fields at its foot, then growth, rock on the steeps and snow on top, lit by a picture of its slopes.
#include GroundMap

varying vec2 reliefUv;

#ifdef VERTEX

void main()
{
    reliefUv = 0.5 + 0.5 * vertexPosition.xz;
    placeOnPlan();
}

#else

uniform mat4 normalModel;
uniform sampler2D _Slopes;
uniform vec3 _Growth;
uniform vec3 _Rock;
uniform vec3 _Lines;    // heights of the growth line and the snow line; cosine of the slope from which rock shows

const float SteepestSlope = 8.0;
const vec3 Snow = vec3(0.96, 0.97, 1.0);

void main()
{
    vec3 relief = texture(_Slopes, reliefUv).rgb;
    vec2 slope = (relief.rg - 0.5) * 2.0 * SteepestSlope;
    vec3 normal = normalize(mat3(normalModel) * vec3(-slope.x, 1.0, -slope.y));
    vec3 grain = broadGrain();
    float height = relief.b + 0.45 * (grain.g - 1.0);

    float bare = saturate((_Lines.z - normal.y + 0.4 * (grain.g - 1.0)) * 9.0 + 0.5);
    vec3 paint = mix(mapColor(), _Growth * grain, saturate((height - _Lines.x) * 9.0));
    paint = mix(paint, _Rock * grain, bare);
    paint = mix(paint, Snow, saturate((height - _Lines.y - 0.22 * bare) * 16.0));

    vec3 scattered;
    vec3 highlights;
    gatherLight(offset, normal, normal, scattered, highlights);
    result = vec4(hazed(toScreen(toLinear(paint) * scattered), offset), 1.0);
}

#endif
