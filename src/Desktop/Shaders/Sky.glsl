// The atmosphere's sky: gradient, sun and a flat layer of clouds, which are the main texture.

varying vec3 offset;

#ifdef VERTEX

void main()
{
    offset = placedOffset();
    gl_Position = projectBehindEverything(offset);
}

#else

uniform float _CloudScale;

const vec2 CloudDrift = vec2(0.0011, 0.0004);

void main()
{
    vec3 direction = normalize(offset);
    vec3 color = skyColor(direction);

    vec3 fromSun = direction - toSun.xyz;
    float radiiSquared = dot(fromSun, fromSun) / max(toSun.w * toSun.w, 1e-12);
    float sun = saturate(1.6 / (0.9 + radiiSquared)) + 0.3 / (1.0 + 0.02 * radiiSquared);
    color = mix(color, 0.55 + 0.5 * sunGlow.rgb, saturate(sun) * saturate(direction.y * 40.0));

#ifdef TEXTURED
    // The layer curves down a little, so that far clouds crowd towards the horizon without shrinking to nothing.
    vec2 place = direction.xz / (abs(direction.y) + 0.12) * _CloudScale + eye.w * CloudDrift;
    vec4 cloud = texture(mainTexture, place) * vec4(materialColor.rgb, 1.0) * (materialColor.a * saturate(direction.y * 7.0));
    color = color * (1.0 - cloud.a) + cloud.rgb;
#endif
    result = vec4(color, 1.0);
}

#endif
