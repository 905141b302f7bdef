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

float brightnessAt(vec2 offset)
{
    return dot(colorAt(offset), Brightness);
}

#endif
