// Draws only depth, for the sun's shadow maps.

varying vec2 uv;

#ifdef VERTEX

uniform int shadowIndex;

void main()
{
    uv = vertexUv;
    gl_Position = shadowProjections[shadowIndex] * vec4(placedOffset(), 1.0);
#if ZERO_TO_ONE_DEPTH == 0
    gl_Position.z = gl_Position.z * 2.0 - 1.0;
#endif
}

#else

void main()
{
    result = paintAt(materialColor, uv);
}

#endif
