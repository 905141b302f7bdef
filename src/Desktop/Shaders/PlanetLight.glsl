// Goes before the shaders of a planet and its air.
#include Surface

#ifndef VERTEX

const vec3 AirColor = vec3(0.4, 0.65, 1.0);

uniform vec4 _LightPos;
uniform vec4 _LightDir;

// A vector that the material does not set reads as all ones, and one that it sets has w = 0.
vec3 toPlanetLight()
{
    vec3 direction = _LightDir.w == 0.0 ? _LightDir.xyz : toSun.xyz;
    return normalize(_LightPos.w == 0.0 ? _LightPos.xyz - eye.xyz - offset : direction);
}

#endif
