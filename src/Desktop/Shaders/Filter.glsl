// Goes before the shaders that work over a finished picture, which is their main texture. They define DEPTH first.

#ifdef VERTEX

void main()
{
    gl_Position = vec4(vertexPosition.xy, DEPTH, 1.0);
}

#else

const float FaintestEdge = 0.05;
const vec3 Brightness = vec3(0.35, 0.5, 0.15);

// Offsets are in pixels from the one being drawn.
vec3 colorAt(vec2 offset)
{
    return textureLod(mainTexture, (gl_FragCoord.xy + offset) / vec2(textureSize(mainTexture, 0)), 0.0).rgb;
}

float brightnessOf(vec3 color)
{
    return dot(color, Brightness);
}

float brightnessAt(vec2 offset)
{
    return brightnessOf(colorAt(offset));
}

// A single texel, which needs none of the blending of its neighbours that the lookups above pay for.
vec3 texelAt(ivec2 offset)
{
    ivec2 place = clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), textureSize(mainTexture, 0) - 1);
    return texelFetch(mainTexture, place, 0).rgb;
}

#endif
