// A runway or an apron: a picture with soft edges that lies on the ground, with a fine grain over it.

varying vec3 offset;
varying vec2 uv;

#ifdef VERTEX

void main()
{
    offset = placedOffset();
    uv = vertexUv;
    gl_Position = project(offset);
}

#else

const vec3 Up = vec3(0.0, 1.0, 0.0);
const float GrainSize = 11.0;

// Markings are seen at a slant, where the mipmap that the device picks would smear them.
const float Sharpening = -1.5;

void main()
{
    vec4 paint = texture(mainTexture, uv, Sharpening);
    paint.rgb *= 2.0 * texture(detailTexture, (offset.xz + eye.xz) / GrainSize, -0.5).rgb / max(paint.a, 0.004);
    vec3 scattered;
    vec3 highlights;
    gatherLight(offset, Up, Up, scattered, highlights);
    result = vec4(hazed(toScreen(toLinear(paint.rgb) * scattered), offset), 1.0) * paint.a;
}

#endif
