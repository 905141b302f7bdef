// Cards that turn about their feet to face the eye. A corner's normal holds its offset from the foot, and in z its side, -1 or 1.
// A card whose vertex alpha is 0 glows: it is added to the picture, unlit.

varying vec2 uv;
varying vec4 tint;

// The haze colour, and in w the clarity. A card is hazed as its foot, which all its corners share.
varying vec4 haze;

#ifdef VERTEX

void main()
{
    vec3 foot = (model * vec4(vertexPosition - vec3(vertexNormal.xy, 0.0), 1.0)).xyz;
    vec3 sight = normalize(foot);
    vec3 right = normalize(vec3(sight.z, 0.0, 1e-5 - sight.x));
    vec3 up = cross(sight, right);
    gl_Position = project(foot + right * vertexNormal.x + up * vertexNormal.y);
    uv = vertexUv;
    haze = vec4(hazeColor(sight), clarityAt(foot));

    // Lit as if the crown were round, and with some sun coming through the leaves.
    vec3 normal = normalize(right * vertexNormal.z + vec3(0.0, 0.7, 0.0) - 0.6 * sight);
    vec3 light = skyFill.rgb + sunLight.rgb * (0.42 + 0.5 * dot(normal, toSun.xyz));
    tint = vec4(vertexColor.rgb * mix(vec3(1.0), sqrt(max(light, 0.0)), vertexColor.a), vertexColor.a);
}

#else

void main()
{
    vec4 paint = texture(mainTexture, uv, -0.4);
    if (paint.a < 0.01 + 0.24 * tint.a)
    {
        discard;
    }

    paint *= tint;
    result = vec4(mix(haze.rgb * paint.a, paint.rgb, haze.a), paint.a);
}

#endif
