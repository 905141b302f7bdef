/*
 * Gives the height of a hill at a point of the unit disc, one method for each kind of hill. Each
 * joins a broad fall towards the edge, often by way of Inward, with detail from Ridges or plain
 * noise. Nothing is kept between calls, and the noise is seeded anew each time, so a point and
 * seed settle the height.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>Heights over the unit disc, falling to nothing at its edge.</summary>
internal static class HillShapes
{
    public static float Downs(Vector2 point, int seed)
    {
        float swell = Maths.SmoothStep(0, 0.72f, Inward(point));
        float humps = new Noise(seed).At((2.7f * point.X) + 0.5f, (1.7f * point.Y) + 0.5f);
        return swell * (0.36f + (0.6f * humps) + (0.13f * Ridges(point * 4, seed, octaves: 3)));
    }

    public static float Crags(Vector2 point, int seed)
    {
        return MathF.Pow(Inward(point), 1.05f) * (0.3f + Ridges(point * 2.3f, seed, octaves: 6));
    }

    public static float Volcano(Vector2 point)
    {
        const float CraterRim = 0.077f;
        // Holding the distance at the rim flattens the crater floor at about 0.86 and avoids
        // dividing by zero at the centre.
        float outward = MathF.Max(point.Length(), CraterRim);
        // Scaling the direction to nearly one length makes the noise change mainly around the
        // cone, so the gullies run downhill.
        float gullies = Ridges(point / outward * (4.5f + outward), seed: 6, octaves: 3);
        return MathF.Pow(MathF.Max(1 - outward, 0), 1.9f) * (1 + (0.2f * MathF.Min(outward, 0.4f) * gullies));
    }

    public static float Mesa(Vector2 point)
    {
        float outward = point.Length() * (0.86f + (0.3f * Ridges(point * 3.2f, seed: 8, octaves: 4)));
        // Taking the larger distance brings the scree to zero at the disc's edge even where the
        // ridges pull the cliff line outwards.
        float scree = Maths.InverseLerp(1, 0.6f, MathF.Max(outward, point.Length()));
        return (0.55f * scree * scree) + (0.45f * (1 - Maths.SmoothStep(0.52f, 0.64f, outward)));
    }

    public static float Dome(Vector2 point)
    {
        // The divisor sets the rock off centre: it ends 0.44 out towards positive X, but 0.58 out
        // on the other side.
        float outward = point.Length() / (0.5f - (0.14f * point.X));
        float rock = MathF.Pow(MathF.Max(1 - MathF.Pow(outward, 2.8f), 0), 0.85f);
        float weathering = Ridges(point * 5, seed: 9, octaves: 4) * MathF.Min(outward, 1);
        return (0.72f * rock) + (Maths.SmoothStep(0, 0.75f, Inward(point)) * (0.24f + (0.09f * weathering)));
    }

    public static float Dunes(Vector2 point)
    {
        float phase = (2.1f * point.X) + (1.5f * new Noise(10).Fractal(2 * point.X, 2 * point.Y, 2));
        // Crests are sharp where the phase is a whole number, and troughs lie halfway between.
        float crest = 1 - MathF.Abs(MathF.Sin(phase * MathF.PI));
        return Maths.SmoothStep(0, 0.9f, Inward(point)) * (0.62f + (0.38f * crest));
    }

    private static float Inward(Vector2 point) => MathF.Max(1 - point.Length(), 0);

    /// <summary>Noise folded into sharp crests, with the finer octaves strongest on the high ground.</summary>
    private static float Ridges(Vector2 point, int seed, int octaves)
    {
        var noise = new Noise(seed);
        var (sum, weight) = (0f, 0.55f);
        for (int octave = 0; octave < octaves; octave++)
        {
            // A noise value of 0.5 gives a full crest of 1, while 0 or 1 gives none.
            float crest = 1 - MathF.Abs((2 * noise.At(point.X + 0.4f, point.Y + 0.7f)) - 1);
            sum += weight * crest * crest;
            // The next octave keeps 0.54 of the weight on a crest but only 0.36 in a hollow, which
            // leaves the hollows smooth.
            weight *= 0.36f + (0.18f * crest);
            // Turning as well as shrinking the pattern keeps the octaves from lining up with each
            // other.
            point = Plan.Turned(point, 37) * 2.05f;
        }

        return sum;
    }
}
