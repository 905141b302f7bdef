/*
 * Models a cloud as overlapping balls and turns the result into pixels. The constructor sets a row
 * of towers along the base, and Heap stamps each one and then smaller puffs on it, recursively.
 * Stamp gathers depth, light and inset in three arrays of one value per pixel. ColorAt reads those
 * arrays once they are complete, adding wisps, a level base and shade. Y grows downwards
 * throughout, so up is negative.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>One cumulus cloud, heaped up from puffs of three sizes on a level base and lit from above.</summary>
internal sealed class CloudHeap
{
    private const int Towers = 12;
    private const int PuffsPerPuff = 7;
    private const float BaseShare = 0.86f;

    private readonly int width;
    private readonly int height;
    private readonly Dice dice;
    private readonly Noise noise;

    // For each pixel: how far the cloud bulges towards the eye, the light there, and how deep inside the outline it lies.
    private readonly float[] bulge;
    private readonly float[] light;
    private readonly float[] inset;

    public CloudHeap(int width, int height, int seed)
    {
        (this.width, this.height) = (width, height);
        dice = new Dice(seed);
        noise = new Noise(seed);
        bulge = new float[width * height];
        light = new float[width * height];
        inset = new float[width * height];
        float summit = dice.Range(0.38f, 0.62f);
        float tallest = dice.Range(0.19f, 0.27f) * height;
        for (int i = 0; i < Towers; i++)
        {
            float across = float.Lerp(0.17f, 0.83f, i / (Towers - 1f));
            // Towers shrink with their distance from the summit, to 0.22 of the tallest at 0.42 of
            // the width away.
            float radius = tallest * float.Lerp(1, 0.22f, MathF.Abs(across - summit) / 0.42f) * dice.Range(0.75f, 1.1f);
            // The floor also catches towers farther off than 0.42, where the interpolation runs on
            // below 0.22.
            radius = MathF.Max(radius, 0.085f * height);
            // With depth 2, a tower takes 1 + 7 + 49 = 57 stamps. Many reach below the base, where
            // ColorAt fades them out.
            Heap(new Vector3(across * width, (BaseShare * height) - (radius * dice.Range(0.3f, 1.15f)), radius), radius, 0.5f, depth: 2);
        }
    }

    public Color ColorAt(int x, int y)
    {
        // An inset of 0 means that no puff touched the pixel. Leaving here also ensures that
        // SoftLightAt counts at least the pixel itself and so doesn't divide by zero.
        if (inset[(y * width) + x] <= 0)
        {
            return Color.Clear;
        }

        float wisp = noise.Fractal(x / 13f, y / 11f, 3);
        float aboveBase = (BaseShare * height) - y + (16 * (noise.At(x / 45f, y / 6f) - 0.5f));
        // The wisps eat into the outline where the inset is small, and the second factor cuts the
        // cloud off at its base.
        float cover = Maths.SmoothStep(0, 6, inset[(y * width) + x] - (7 * wisp) + 1) * Maths.SmoothStep(-8, 12, aboveBase);
        float lit = 0.3f + (0.85f * SoftLightAt(x, y)) + (0.2f * (wisp - 0.5f));
        float grey = Maths.Clamp01(lit * float.Lerp(0.12f, 1, Maths.SmoothStep(-10, 70, aboveBase)));
        return new Color(grey, grey, grey, cover);
    }

    private void Heap(Vector3 centre, float radius, float parentLight, int depth)
    {
        Stamp(centre, radius, parentLight);
        for (int i = 0; depth > 0 && i < PuffsPerPuff; i++)
        {
            // The ranges favour upward directions and leave out those away from the eye, so puffs
            // pile up on the visible side.
            var outward = Vector3.Normalize(new Vector3(dice.Range(-1, 1), dice.Range(-1, 0.35f), dice.Range(0, 0.9f)));
            float inherited = float.Lerp(parentLight, Sunshine(outward), 0.6f);
            Heap(centre + (outward * radius * 0.78f), radius * dice.Range(0.36f, 0.56f), inherited, depth - 1);
        }
    }

    /// <summary>
    /// The light comes from the upper left, a little from the front. Its direction has a length of
    /// about 1, so a unit normal gives about 1 facing it and 0 facing away.
    /// </summary>
    private static float Sunshine(Vector3 normal) => 0.5f + (0.5f * Vector3.Dot(normal, new Vector3(-0.45f, -0.83f, 0.33f)));

    private void Stamp(Vector3 centre, float radius, float parentLight)
    {
        // The loops leave out the outermost pixels, which therefore stay clear and keep the cloud
        // apart from its neighbours on a sheet.
        for (int y = Math.Max(1, (int)(centre.Y - radius)); y < Math.Min(height - 1, centre.Y + radius); y++)
        {
            for (int x = Math.Max(1, (int)(centre.X - radius)); x < Math.Min(width - 1, centre.X + radius); x++)
            {
                Vector2 offset = new Vector2(x - centre.X, y - centre.Y) / radius;
                float reach = offset.Length();
                if (reach >= 1)
                {
                    continue;
                }

                int pixel = (y * width) + x;
                var normal = new Vector3(offset, MathF.Sqrt(1 - (reach * reach)));
                float front = centre.Z + (normal.Z * radius);

                // Puffs melt into each other rather than meet in a crease.
                float share = inset[pixel] > 0 ? Maths.SmoothStep(-7, 7, front - bulge[pixel]) : 1;
                light[pixel] = float.Lerp(light[pixel], float.Lerp(parentLight, Sunshine(normal), 0.6f), share);
                // This has to follow the blending of the light, which compares the new front with
                // the old bulge.
                bulge[pixel] = MathF.Max(bulge[pixel], front);
                inset[pixel] = MathF.Max(inset[pixel], (1 - reach) * radius);
            }
        }
    }

    private float SoftLightAt(int x, int y)
    {
        // Averages nine taps two pixels apart. Pixels outside the cloud hold no light and aren't
        // counted in the weight, so the rim isn't darkened by them.
        var (sum, weight) = (0f, 0f);
        for (int tap = 0; tap < 9; tap++)
        {
            int row = Math.Clamp(y + (2 * ((tap / 3) - 1)), 0, height - 1);
            int pixel = (row * width) + Math.Clamp(x + (2 * ((tap % 3) - 1)), 0, width - 1);
            sum += light[pixel];
            weight += inset[pixel] > 0 ? 1 : 0;
        }

        return sum / weight;
    }
}
