using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>What the ground is made of, seen from close by: a repeating picture around mid grey that is laid over the ground map.</summary>
public static class Grain
{
    private const int Size = 512;

    public static Texture Grass => field ??= Make("Grass", new Color(0.13f, 0.08f, 0.03f), speckle: 0.3f, (_, _) => 0);

    public static Texture Sand => field ??= Make("Sand", new Color(0.045f, 0.045f, 0.05f), speckle: 0.1f, Ripples);

    public static Texture Snow => field ??= Make("Snow", new Color(0.12f, 0.1f, 0.04f), speckle: 0.1f, (u, v) => 1.4f * Ripples(u, v));

    public static Texture Cracked => field ??= Make("Cracked", new Color(0.05f, 0.05f, 0.055f), speckle: 0.09f, Cracks);

    public static Texture Stone => field ??= Make("Stone", new Color(0.03f, 0.03f, 0.03f), speckle: 0.2f, (_, _) => 0);

    /// <summary>Woods and outcrops on a distant hillside.</summary>
    public static Texture Hillside => field ??= Make("Hillside", new Color(0.07f, 0.06f, 0.04f), speckle: 0.3f, Thickets);

    /// <param name="mottle">How far each channel strays in patches, so that light patches may also be warmer.</param>
    private static Texture Make(string name, Color mottle, float speckle, Func<float, float, float> pattern)
    {
        var noise = new Noise(1);
        return Texture.Generate(name, Size, Size, ColorAt, TextureWrap.Repeat);

        Color ColorAt(float u, float v)
        {
            float patch = noise.Tiled(u, v, 9, 2) + noise.Tiled(u, v, 37, 2) - 1;
            float specks = noise.Tiled(u, v, 150, 1) + (0.6f * noise.Cell((int)(u * Size), (int)(v * Size))) - 0.8f;
            float grey = 0.5f + (specks * speckle * 0.3f) + pattern(u, v);
            return new Color(grey + (patch * mottle.R), grey + (patch * mottle.G), grey + (patch * mottle.B));
        }
    }

    private static float Thickets(float u, float v) => 0.03f - (0.07f * Maths.SmoothStep(0.48f, 0.54f, new Noise(4).Tiled(u, v, 6, 5)));

    private static float Ripples(float u, float v)
    {
        var noise = new Noise(2);
        float phase = (19 * u) + (7 * v) + (3 * noise.Tiled(u, v, 5, 2));
        return 0.028f * MathF.Sin(phase * MathF.Tau) * noise.Tiled(v, u, 4, 1);
    }

    /// <summary>Dark lines where the two nearest of a scatter of points are equally near.</summary>
    private static float Cracks(float u, float v)
    {
        const int Plates = 9;
        var noise = new Noise(3);
        var place = new Vector2(u, v) * Plates;
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (int neighbour = 0; neighbour < 9; neighbour++)
        {
            int x = (int)place.X + (neighbour % 3) - 1;
            int y = (int)place.Y + (neighbour / 3) - 1;
            var (column, row) = ((x + Plates) % Plates, (y + Plates) % Plates);
            float distance = Vector2.Distance(place, new Vector2(x + noise.Cell(column, row), y + noise.Cell(column, row, 1)));
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }

        return 0.006f - (0.075f * (1 - Maths.SmoothStep(0.01f, 0.07f, second - nearest)));
    }
}
