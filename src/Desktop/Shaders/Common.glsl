// Goes before every shader. A shader is one file, compiled once with VERTEX defined and once without, and for each mix of
// the features that its draws need: TEXTURED, DETAILED, GLOWING, SHINY, SURROUNDED, CUTOUT, SEE_THROUGH, HAZY, SHADOWED, LAMPS.
//
// Positions are offsets from the eye along the world's axes, which keeps them exact far from the origin.
// Colours are sRGB and lights are linear; squaring stands in for the sRGB curve, as a software rasteriser pays dearly for pow.
// Textures and results are premultiplied by alpha.

const int LampCount = 4;

// Mirrors ViewUniforms.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 shadowProjections[2];
    vec4 shadowTexels;      // world size of a texel in the near and far map; size of a texel in the texture
    vec4 eye;               // world position; game time in w
    vec4 parallelSight;     // for an orthographic camera its forward axis and w = 1, else zero
    vec4 toSun;             // radius of the sun's disc in w, in radians
    vec4 sunLight;
    vec4 skyFill;
    vec4 groundFill;
    vec4 zenithColor;
    vec4 horizonColor;      // 1 / haze distance in w
    vec4 groundColor;
    vec4 sunGlow;
    vec4 lampOffsets[LampCount];    // 1 / range squared in w
    vec4 lampLights[LampCount];
    vec4 lampCones[LampCount];      // scaled so that dot(xyz, direction) + w runs from 0 at the cone's edge to 1 inside it
};

uniform vec4 materialColor;
uniform vec4 finish;        // gloss, metal, reflection, haziness
uniform vec4 emission;      // w: 1 when the surface hides what is behind it, 0 when it adds to it

// These few serve both stages.

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

vec3 hazeColor(vec3 direction)
{
    float towardsSun = saturate(dot(direction, toSun.xyz));
    towardsSun *= towardsSun;
    return mix(horizonColor.rgb, sunGlow.rgb, sunGlow.a * towardsSun * towardsSun);
}

// The share of a colour that is left after its way through the haze. Only hazy materials have any.
float clarityAt(vec3 offset)
{
#ifdef HAZY
    return exp2(-length(offset) * horizonColor.w * finish.w);
#else
    return 1.0;
#endif
}

#ifdef VERTEX

#define varying out

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec3 vertexNormal;

uniform mat4 model;
uniform mat4 normalModel;

vec3 placedOffset()
{
    return (model * vec4(vertexPosition, 1.0)).xyz;
}

vec3 placedNormal()
{
    return normalize(mat3(normalModel) * vertexNormal);
}

vec4 project(vec3 offset)
{
    return viewProjection * vec4(offset, 1.0);
}

// Depth runs from 1 at the near plane to 0 at the far one.
vec4 projectBehindEverything(vec3 offset)
{
    return project(offset) * vec4(1.0, 1.0, 0.0, 1.0);
}

#else

#define varying in

out vec4 result;

uniform sampler2D mainTexture;
uniform sampler2D detailTexture;
uniform sampler2D emissionTexture;
uniform sampler2DShadow shadowMap;

// Stripes, icons and lettering look better a little rough than a little blurred.
const float PaintSharpening = -0.5;

vec3 toLinear(vec3 color)
{
    return color * color;
}

// Bright light is eased towards white, so that sunlit white paint keeps its shape.
vec3 toScreen(vec3 light)
{
    const float knee = 0.72;
    vec3 excess = max(light - knee, 0.0);
    return sqrt(min(light, knee) + excess * (1.0 - knee) / (1.0 - knee + excess));
}

// The direction in which the camera sees a point.
vec3 sightOf(vec3 offset)
{
    return mix(normalize(offset), parallelSight.xyz, parallelSight.w);
}

// Colour, vertex colour and main texture together, with straight alpha.
vec4 paintAt(vec4 tint, vec2 uv)
{
#ifdef TEXTURED
    vec4 texel = texture(mainTexture, uv, PaintSharpening);
#if defined(CUTOUT) || defined(SEE_THROUGH)
    texel.rgb /= max(texel.a, 0.004);
#endif
    tint *= texel;
#endif
#ifdef CUTOUT
    if (tint.a < 0.5)
    {
        discard;
    }
#endif
#ifndef SEE_THROUGH
    tint.a = 1.0;
#endif
    return tint;
}

vec3 skyColor(vec3 direction)
{
    float low = 1.0 - saturate(direction.y);
    float lowSquared = low * low;
    return mix(zenithColor.rgb, hazeColor(direction), lowSquared * (0.45 + 0.55 * lowSquared * lowSquared * lowSquared));
}

vec3 hazed(vec3 color, vec3 offset)
{
#ifdef HAZY
    return mix(hazeColor(normalize(offset)), color, clarityAt(offset));
#else
    return color;
#endif
}

#ifdef SHADOWED
vec3 inShadowMap(int map, vec3 offset, vec3 normal)
{
    // Looking up from a little above the surface keeps it from shading itself.
    return (shadowProjections[map] * vec4(offset + normal * shadowTexels[map] * 1.8, 1.0)).xyz;
}

// The share of the sun that reaches a point. The near and the far map lie side by side in one texture.
float sunshineAt(vec3 offset, vec3 normal)
{
    vec3 near = inShadowMap(0, offset, normal);
    vec3 far = inShadowMap(1, offset, normal);
    bool isNear = max(abs(near.x), abs(near.y)) < 0.98;
    vec3 place = isNear ? near : far;
    vec2 uv = place.xy * vec2(0.25, 0.5) + vec2(isNear ? 0.25 : 0.75, 0.5);
    vec2 spread = shadowTexels.zw * 0.5;
    float lit = texture(shadowMap, vec3(uv + spread, place.z)) + texture(shadowMap, vec3(uv - spread, place.z));
    spread.x = -spread.x;
    lit += texture(shadowMap, vec3(uv + spread, place.z)) + texture(shadowMap, vec3(uv - spread, place.z));
    return mix(lit * 0.25, 1.0, smoothstep(0.85, 0.98, isNear ? 0.0 : max(abs(far.x), abs(far.y))));
}
#else
float sunshineAt(vec3 offset, vec3 normal)
{
    return 1.0;
}
#endif

// A highlight with a soft skirt, sharper and brighter with gloss.
float highlight(vec3 mirrored, vec3 toLight)
{
    float sharpness = 3.0 + 160.0 * finish.x * finish.x * finish.x;
    float falloff = 1.0 / (1.0 + sharpness * (1.0 - dot(mirrored, toLight)));
    return falloff * falloff * finish.x * finish.x * 1.5;
}

// What a surface mirrors in a direction, as linear light.
vec3 surroundings(vec3 direction)
{
    return toLinear(mix(groundColor.rgb, skyColor(direction), saturate(direction.y * 9.0 + 0.9)));
}

// The light that a point scatters and, for a shiny one, the highlights that it throws towards the eye.
void gatherLight(vec3 offset, vec3 normal, vec3 mirrored, out vec3 scattered, out vec3 highlights)
{
    float facing = saturate(dot(normal, toSun.xyz));
    vec3 sun = sunLight.rgb * sunshineAt(offset, normal);
    scattered = mix(groundFill.rgb, skyFill.rgb, normal.y * 0.5 + 0.5) + sun * facing;
    highlights = sun * (highlight(mirrored, toSun.xyz) * saturate(facing * 5.0));
#ifdef LAMPS
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = lampOffsets[i].xyz - offset;
        float distanceSquared = dot(toLamp, toLamp);
        toLamp *= inversesqrt(distanceSquared);
        float reach = saturate(1.0 - distanceSquared * lampOffsets[i].w) * saturate(dot(lampCones[i].xyz, toLamp) + lampCones[i].w);
        vec3 lamp = lampLights[i].rgb * (reach * reach);
        facing = saturate(dot(normal, toLamp));
        scattered += lamp * facing;
        highlights += lamp * (highlight(mirrored, toLamp) * saturate(facing * 5.0));
    }
#endif
}

// The share of the surroundings that a surface mirrors: little face on, most at a grazing angle.
float mirroredShare(vec3 normal, vec3 sight)
{
    float grazing = 1.0 - abs(dot(normal, sight));
    grazing *= grazing;
    return finish.z * (0.09 + 0.7 * grazing * grazing);
}

// The linear light that leaves a painted or metal surface for the eye.
vec3 shade(vec3 paint, vec3 offset, vec3 normal, vec3 surroundingsTint)
{
    vec3 albedo = toLinear(paint);
    vec3 sight = sightOf(offset);
    vec3 mirrored = reflect(sight, normal);
    vec3 scattered;
    vec3 highlights;
    gatherLight(offset, normal, mirrored, scattered, highlights);
#ifdef SHINY
    vec3 around = surroundings(mirrored) * surroundingsTint;
    vec3 body = albedo * mix(scattered, around + 0.2 * scattered, finish.y);
    return mix(body, around, mirroredShare(normal, sight)) + highlights * mix(vec3(1.0), albedo, finish.y);
#else
    return albedo * scattered;
#endif
}

#endif
