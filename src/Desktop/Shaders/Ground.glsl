// Land and water: the paint, with a detail picture laid over it at two unrelated scales so that neither repeat shows.
#include Surface

#ifndef VERTEX

uniform vec2 detailSizes;

// The ground is seen at a slant, where the mipmap that the device picks is too blurred.
const float Sharpening = -1.0;

const mat2 BroadTurn = mat2(0.8, 0.6, -0.6, 0.8);

void main()
{
    vec4 paint = paintAt(tint, uv);
    vec3 normal = normalize(smoothNormal);
#ifdef DETAILED
    vec2 place = offset.xz + eye.xz;
    vec3 fine = texture(detailTexture, place / detailSizes.x, Sharpening).rgb;
    vec3 broad = texture(detailTexture, BroadTurn * place / detailSizes.y, Sharpening).rgb;
    paint.rgb *= 4.0 * fine * broad;
#ifdef SHINY
    normal = normalize(normal + vec3(fine.g - 0.5, 0.0, broad.g - 0.5) * 0.5);
#endif
#endif
    result = vec4(hazed(toScreen(shade(paint.rgb, offset, normal, vec3(1.0))), offset), 1.0) * paint.a;
}

#endif
