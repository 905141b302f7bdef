// Blends the steps out of a picture's edges. From a pixel on an edge it walks both ways to the ends of that step,
// and mixes in the pixel across the edge according to where it lies between them.
#define DEPTH 0.5
#include Filter

#ifndef VERTEX

const int Strides = 5;

void main()
{
    float here = brightnessAt(vec2(0.0));
    vec2 before = vec2(brightnessAt(vec2(-1, 0)), brightnessAt(vec2(0, -1))) - here;
    vec2 after = vec2(brightnessAt(vec2(1, 0)), brightnessAt(vec2(0, 1))) - here;
    vec2 contrast = max(abs(before), abs(after));
    float strength = max(contrast.x, contrast.y);

    // The corners tell which way the edge runs; the sides alone cannot where it steps.
    float lowLeft = brightnessAt(vec2(-0.5, -0.5));
    float lowRight = brightnessAt(vec2(0.5, -0.5));
    float highLeft = brightnessAt(vec2(-0.5, 0.5));
    float highRight = brightnessAt(vec2(0.5, 0.5));
    vec2 change = abs(vec2(lowLeft + highLeft - lowRight - highRight, lowLeft + lowRight - highLeft - highRight)) + contrast * 0.1;
    vec2 across = change.x > change.y ? vec2(1.0, 0.0) : vec2(0.0, 1.0);
    vec2 along = across.yx;
    bool isBefore = dot(abs(before) - abs(after), across) > 0.0;
    float rise = dot(isBefore ? before : after, across);
    across *= isBefore ? -1.0 : 1.0;

    // Samples taken on the edge itself read halfway between its sides until the step ends.
    vec2 reach = vec2(1.0);
    vec2 drift = vec2(0.0);
    for (int i = 0; i < Strides; i++)
    {
        drift = vec2(brightnessAt(across * 0.5 - along * reach.x), brightnessAt(across * 0.5 + along * reach.y)) - (here + rise * 0.5);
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
    result = vec4(colorAt(across * share), 1.0);
}

#endif
