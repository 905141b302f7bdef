// A flat map of the earth, seen close. The picture blends one land class into the next over a few of its texels, which
// shows as soft blotches when a texel covers many pixels. The class field (desert, range and snow in red, green and blue)
// says where each edge lies, so the picture's blend is taken out again and each class laid back with an edge a pixel or two wide.

varying vec2 uv;
varying vec4 tint;

#ifdef VERTEX

void main()
{
    uv = vertexUv;
    tint = vertexColor * materialColor;
    tint.rgb *= tint.a;
    tint.a *= emission.w;
    gl_Position = project(placedOffset());
}

#else

// The colours that the picture blends, as the globe's painter has them; the greens and sands vary little about these.
const vec3 Green = vec3(0.36, 0.58, 0.26);
const vec3 Sand = vec3(0.856, 0.722, 0.477);
const vec3 Rock = vec3(0.561, 0.486, 0.369);
const vec3 Ice = vec3(0.945, 0.965, 0.980);
const float RangeStrength = 0.85;

void main()
{
    vec3 picture = texture(mainTexture, uv, PaintSharpening).rgb;
    vec3 share = texture(detailTexture, uv).rgb;
    vec3 edge = 1.5 * fwidth(share) + 0.004;
    vec3 sharp = smoothstep(0.5 - edge, 0.5 + edge, share);

    // Take the range's rock and snow out of the picture, move the desert's edge, then lay the range back.
    float range = RangeStrength * share.g;
    vec3 beneath = (picture - range * mix(Rock, Ice, share.b)) / (1.0 - range);
    beneath += (sharp.r - share.r) * (Sand - Green);
    vec3 land = mix(beneath, mix(Rock, Ice, sharp.b), RangeStrength * sharp.g);

    // Water is far bluer than any land, and keeps the picture as it is.
    float ground = saturate((0.3 + picture.r - picture.b) * 5.0);
    result = tint * vec4(mix(picture, land, ground), 1.0);
}

#endif
