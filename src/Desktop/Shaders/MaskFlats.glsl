// Copies the picture wherever it has no edge and closes the depth buffer there, so that SmoothEdges runs only where it is needed.
#define DEPTH 0.9
#include Filter

#ifndef VERTEX

// Higher than the grain of grass and tarmac, which covers most of the picture and needs no smoothing.
const float FaintestMaskedEdge = 0.09;

void main()
{
    // Pixels are drawn in blocks of 2 x 2. With each reading its outer corner, one look-up apiece compares 4 x 4 of them.
    vec2 outerCorner = mod(gl_FragCoord.xy, 2.0) - 1.0;
    if (fwidth(brightnessAt(outerCorner)) > FaintestMaskedEdge)
    {
        discard;
    }

    result = vec4(texelAt(ivec2(0)), 1.0);
}

#endif
