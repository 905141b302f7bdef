// Blends the steps out of a picture's edges. From a pixel on an edge it walks both ways to the ends of that step,
// and mixes in the pixel across the edge according to where it lies between them.
// Every look-up is of whole texels: halfway between two is their average, which spares the rasteriser its filtering.
#define DEPTH 0.5
#include Filter

#ifndef VERTEX

const int Strides = 5;

// The brightness halfway between a texel and its neighbour across the edge.
float acrossAt(ivec2 place, ivec2 across)
{
    return 0.5 * (brightnessOf(texelAt(place)) + brightnessOf(texelAt(place + across)));
}

void main()
{
    vec3 hereColor = texelAt(ivec2(0));
    vec3 left = texelAt(ivec2(-1, 0));
    vec3 right = texelAt(ivec2(1, 0));
    vec3 low = texelAt(ivec2(0, -1));
    vec3 high = texelAt(ivec2(0, 1));
    float here = brightnessOf(hereColor);
    vec2 before = vec2(brightnessOf(left), brightnessOf(low)) - here;
    vec2 after = vec2(brightnessOf(right), brightnessOf(high)) - here;
    vec2 contrast = max(abs(before), abs(after));
    float strength = max(contrast.x, contrast.y);

    // The corners tell which way the edge runs; the sides alone cannot where it steps. Each is the average of the four
    // texels that meet there.
    float lowLeft = 0.25 * (brightnessOf(texelAt(ivec2(-1, -1))) + here + before.x + here + before.y + here);
    float lowRight = 0.25 * (brightnessOf(texelAt(ivec2(1, -1))) + here + after.x + here + before.y + here);
    float highLeft = 0.25 * (brightnessOf(texelAt(ivec2(-1, 1))) + here + before.x + here + after.y + here);
    float highRight = 0.25 * (brightnessOf(texelAt(ivec2(1, 1))) + here + after.x + here + after.y + here);
    vec2 change = abs(vec2(lowLeft + highLeft - lowRight - highRight, lowLeft + lowRight - highLeft - highRight)) + contrast * 0.1;
    bool isAcrossX = change.x > change.y;
    ivec2 along = isAcrossX ? ivec2(0, 1) : ivec2(1, 0);
    vec2 acrossAxis = isAcrossX ? vec2(1.0, 0.0) : vec2(0.0, 1.0);
    bool isBefore = dot(abs(before) - abs(after), acrossAxis) > 0.0;
    float rise = dot(isBefore ? before : after, acrossAxis);
    ivec2 across = (isBefore ? -1 : 1) * ivec2(acrossAxis);

    // Samples taken on the edge itself read halfway between its sides until the step ends.
    vec2 reach = vec2(1.0);
    vec2 drift = vec2(0.0);
    for (int i = 0; i < Strides; i++)
    {
        drift = vec2(acrossAt(-along * int(reach.x), across), acrossAt(along * int(reach.y), across)) - (here + rise * 0.5);
        vec2 goesOn = step(abs(drift), vec2(abs(rise) * 0.25));
        if (goesOn.x + goesOn.y == 0.0)
        {
            break;
        }

        reach += goesOn * float(i + 1);
    }

    bool bendsTowardsHere = (reach.x < reach.y ? drift.x : drift.y) * rise > 0.0;
    float stepShare = bendsTowardsHere ? 0.5 - (min(reach.x, reach.y) - 0.5) / (reach.x + reach.y - 1.0) : 0.0;
    float speck = abs((lowLeft + lowRight + highLeft + highRight) * 0.25 - here) / max(strength, FaintestEdge);
    float share = strength < FaintestEdge ? 0.0 : max(stepShare, min(speck * speck * 1.2, 0.4));
    vec3 neighbour = isAcrossX ? (isBefore ? left : right) : (isBefore ? low : high);
    result = vec4(mix(hereColor, neighbour, share), 1.0);
}

#endif
