// Colour as it is, covering what is behind it or added to it.

varying vec2 uv;
varying vec4 tint;
#ifdef HAZY
varying vec3 offset;
#endif

#ifdef VERTEX

void main()
{
    uv = vertexUv;
    tint = vertexColor * materialColor;
#ifdef SEE_THROUGH
    tint.rgb *= tint.a;
    tint.a *= emission.w;
#endif
#ifdef HAZY
    offset = placedOffset();
#endif
    gl_Position = project(placedOffset());
}

#else

void main()
{
#ifndef SEE_THROUGH
    result = paintAt(tint, uv);
#elif defined(TEXTURED)
    result = tint * texture(mainTexture, uv, PaintSharpening);
#else
    result = tint;
#endif
#ifdef HAZY
    result.rgb = mix(hazeColor(normalize(offset)) * result.a, result.rgb, clarityAt(offset));
#endif
}

#endif
