// Goes before the shaders that need no more from a vertex than its place, normal, uv and colour.

varying vec3 offset;
varying vec3 smoothNormal;
varying vec2 uv;
varying vec4 tint;

#ifdef VERTEX

void main()
{
    offset = placedOffset();
    smoothNormal = placedNormal();
    uv = vertexUv;
    tint = vertexColor * materialColor;
    gl_Position = project(offset);
}

#else

vec3 visibleNormal()
{
    return normalize(gl_FrontFacing ? smoothNormal : -smoothNormal);
}

vec3 emittedLight()
{
#ifdef GLOWING
    return toLinear(emission.rgb * texture(emissionTexture, uv).rgb);
#else
    return toLinear(emission.rgb);
#endif
}

#endif
