/*
 * Hashes whole-numbered cells to repeatable random values and blends between them to make smooth
 * noise. The public methods all reach the same two-dimensional layer sampler, which blends the
 * four cells around a point; a third coordinate selects independent layers. Fractal and tiled
 * noise add finer, weaker layers and divide by the total weight to stay in 0..1. The seed is the
 * only state, so equal inputs give equal results.
 */
namespace Windsock.Content.Modelling;

/// <summary>Smooth seeded noise in 0..1 with features about one unit across.</summary>
public readonly struct Noise(int seed)
{
    /// <summary>An even random value for a whole-numbered cell, unrelated to its neighbours.</summary>
    public float Cell(int x, int y = 0, int z = 0)
    {
        // Overflow is expected here and simply wraps around.
        uint hash = unchecked((uint)((seed * 1442695041) + (x * 374761393) + (y * 668265263) + (z * 1103515245)));
        hash = unchecked((hash ^ (hash >> 15)) * 2246822519);
        hash = unchecked((hash ^ (hash >> 13)) * 3266489917);
        // Keeps the top 24 bits, which a float holds exactly, so the result stays below 1 instead
        // of rounding up to it.
        return ((hash ^ (hash >> 16)) >> 8) / (float)(1 << 24);
    }

    public float At(float x, float y)
    {
        return Layer(x, y, 0, int.MaxValue);
    }

    public float At(float x, float y, float z)
    {
        // Rounds down for negatives too: z = -0.25 blends layers -1 and 0.
        int layer = (int)MathF.Floor(z);
        return float.Lerp(Layer(x, y, layer, int.MaxValue), Layer(x, y, layer + 1, int.MaxValue), Maths.SmoothStep(z - layer));
    }

    /// <summary>Octaves of noise, each half the size and half as strong as the last.</summary>
    public float Fractal(float x, float y, int octaves = 4)
    {
        float sum = 0;
        for (int octave = 0; octave < octaves; octave++)
        {
            int scale = 1 << octave;
            // Each octave reads its own layer, so its pattern is not a shrunken copy of the one
            // before.
            sum += Layer(x * scale, y * scale, octave, int.MaxValue) / scale;
        }

        return sum / TotalWeight(octaves);
    }

    public float Fractal(Vector3 point, int octaves = 4)
    {
        float sum = 0;
        for (int octave = 0; octave < octaves; octave++)
        {
            int scale = 1 << octave;
            // Scaling leaves the origin in place, so the shift in z keeps octaves from all reading
            // the same cells there.
            sum += At(point.X * scale, point.Y * scale, (point.Z * scale) + (17 * octave)) / scale;
        }

        return sum / TotalWeight(octaves);
    }

    /// <summary>Fractal noise that repeats as u and v pass 1, with so many features across: for textures that tile.</summary>
    public float Tiled(float u, float v, int features, int octaves = 4)
    {
        float sum = 0;
        for (int octave = 0; octave < octaves; octave++)
        {
            // The period doubles with the scale, so each octave still repeats at 1: with 4
            // features, u = 1 lands on column 4, which wraps to 0. The feature count must be
            // positive.
            int period = features << octave;
            sum += Layer(u * period, v * period, octave, period) / (1 << octave);
        }

        return sum / TotalWeight(octaves);
    }

    private float Layer(float x, float y, int layer, int period)
    {
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(y);
        float across = Maths.SmoothStep(x - column);
        var (left, right) = (Wrap(column, period), Wrap(column + 1, period));
        var (bottom, top) = (Wrap(row, period), Wrap(row + 1, period));
        float below = float.Lerp(Cell(left, bottom, layer), Cell(right, bottom, layer), across);
        float above = float.Lerp(Cell(left, top, layer), Cell(right, top, layer), across);
        return float.Lerp(below, above, Maths.SmoothStep(y - row));
    }

    private static int Wrap(int cell, int period)
    {
        // The remainder takes the sign of the cell: -1 with period 4 gives -1, then 3.
        int rest = cell % period;
        return rest < 0 ? rest + period : rest;
    }

    private static float TotalWeight(int octaves)
    {
        // The sum 1 + 1/2 + 1/4 and so on: 1.875 for 4 octaves. It is zero for none, so callers
        // need at least one.
        return 2 - (2f / (1 << octaves));
    }
}
