// Goes before the shaders that show a location's ground map. The map is the main texture, laid out as GroundMap.cs describes.

uniform vec4 _Plan;     // the plan's origin in the world, and the cosine and sine of its heading

varying vec3 offset;
varying vec2 place;

#ifdef VERTEX

void placeOnPlan()
{
    offset = placedOffset();
    vec2 world = offset.xz + eye.xz - _Plan.xy;
    place = vec2(world.x * _Plan.z - world.y * _Plan.w, world.x * _Plan.w + world.y * _Plan.z);
    gl_Position = project(offset);
}

#else

uniform float _Knee;
uniform vec2 detailSizes;

// The ground is seen at a slant, where the mipmap that the device picks is too blurred.
const float Sharpening = -1.2;

const mat2 BroadTurn = mat2(0.8, 0.6, -0.6, 0.8);

vec3 mapColor()
{
    return texture(mainTexture, 0.5 + 0.5 * place / (abs(place) + _Knee), Sharpening).rgb;
}

// Both grains are factors around 1.
vec3 broadGrain()
{
    return 2.0 * texture(detailTexture, BroadTurn * place / detailSizes.y, Sharpening).rgb;
}

vec3 fineGrain()
{
    return 2.0 * texture(detailTexture, place / detailSizes.x, Sharpening).rgb;
}

#endif
