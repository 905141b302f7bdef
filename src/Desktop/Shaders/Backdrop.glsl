// Clouds and ridges, endlessly far away. Their pictures are grey: white shows the material's colour and black its shade.

varying vec3 direction;
varying vec2 uv;
varying float cover;

#ifdef VERTEX

void main()
{
    direction = mat3(model) * vertexPosition;
    uv = vertexUv;
    cover = vertexColor.a;
    gl_Position = projectBehindEverything(direction);
}

#else

uniform vec3 _Shade;

void main()
{
    vec4 picture = texture(mainTexture, uv);
    vec3 color = _Shade * (picture.a - picture.r) + materialColor.rgb * picture.r;

    // Like the haze, they take on the sun's colour on its side of the sky.
    color += (hazeColor(normalize(direction)) - horizonColor.rgb) * (0.6 * picture.a);
    result = vec4(color, picture.a) * cover;
}

#endif
