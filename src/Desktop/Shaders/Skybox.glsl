// One face of a six-sided sky picture.

varying vec2 uv;

#ifdef VERTEX

void main()
{
    uv = vertexUv;
    gl_Position = projectBehindEverything(placedOffset());
}

#else

void main()
{
    result = paintAt(materialColor, uv);
}

#endif
