using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Menu;

/// <summary>The pictures that wrap the globe, painted from the real coastlines.</summary>
internal static class EarthMap
{
    private const int Width = 2048;
    private const int TownsPerRegion = 230;

    private static readonly Noise Chance = new(21);

    // Where people live, and how many degrees their towns spread.
    private static readonly (float Latitude, float Longitude, float Spread)[] Populated =
    [
        (49, 8, 10), (53, 32, 13), (41, 5, 13), (38, -84, 11), (40, -100, 14), (37, -120, 7), (20, -100, 7), (-23, -48, 10), (4, -74, 9),
        (32, 114, 10), (36, 134, 7), (22, 79, 10), (32, 42, 12), (8, 5, 11), (-26, 28, 7), (-2, 34, 10), (-33, 148, 7), (5, 105, 14),
    ];

    public static Texture Day { get; } = Texture.Draw("Earth by day", Width, Width / 2, PaintDay, TextureWrap.Repeat);

    public static Texture Night { get; } = Texture.Draw("Earth by night", Width, Width / 2, PaintNight, TextureWrap.Repeat);

    public static Texture Clouds { get; } = Texture.Generate("Earth's clouds", Width * 3 / 8, Width * 3 / 16, CloudAt, TextureWrap.Repeat);

    private static void PaintDay(SKCanvas canvas)
    {
        canvas.Clear(Color.Hex(0x124A92).ToSkia());
        UseDegrees(canvas);
        using SKPath land = ReadLand();
        foreach (float width in (float[])[5.5f, 3, 1.2f])
        {
            using var shallows = Art.Stroke(Color.Hex(0x2F9BD0, 0.26f), width);
            canvas.DrawPath(land, shallows);
        }

        Texture colors = Texture.Generate("Land", Width / 2, Width / 4, (u, v) => Landscapes.At(Place.OnMap(u, v)));
        using var picture = SKImage.FromPixelCopy(new SKImageInfo(colors.Width, colors.Height, SKColorType.Rgba8888), colors.Pixels);
        canvas.ClipPath(land, antialias: true);
        canvas.ResetMatrix();
        canvas.DrawImage(picture, SKRect.Create(Width, Width / 2), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static void PaintNight(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        UseDegrees(canvas);
        using SKPath land = ReadLand();
        using var light = Art.Fill(Color.Hex(0xFFC870, 0.85f));
        canvas.ClipPath(land);
        foreach (var (region, (latitude, longitude, spread)) in Populated.Index())
        {
            for (int town = 0; town < TownsPerRegion; town++)
            {
                Vector2 away = Outlines.OnCircle(town, TownsPerRegion) * spread * Chance.Cell(region, town, 1);
                canvas.DrawCircle(longitude + 1.4f * away.X, latitude + away.Y, 0.1f + 0.25f * MathF.Pow(Chance.Cell(region, town, 2), 5), light);
            }
        }
    }

    private static Color CloudAt(float u, float v)
    {
        // Stretched along the parallels and twisted into swirls.
        Vector3 point = Place.OnMap(u, v).Direction;
        float swirl = Chance.At(point.X * 3, point.Y * 3, point.Z * 3);
        float cover = Chance.Fractal(point * new Vector3(4.5f, 9, 4.5f) + new Vector3(2.4f * swirl), 5);
        return Color.White.WithAlpha(0.85f * Maths.SmoothStep(0.53f, 0.74f, cover));
    }

    private static void UseDegrees(SKCanvas canvas)
    {
        canvas.Scale(Width / 360f, -Width / 360f);
        canvas.Translate(180, -90);
    }

    private static SKPath ReadLand()
    {
        // A ring that crosses the date line runs on past 180, so each is drawn a turn to either side as well.
        IEnumerable<string> rings = PackagedFiles.ReadText("Menu/LandOutlines.txt").Split('\n').Where(line => line is [not '#', ..]);
        using SKPath once = SKPath.ParseSvgPathData(string.Concat(rings.Select(ring => $"M{ring}Z")));
        using var land = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (float turn in (float[])[-360, 0, 360])
        {
            land.AddPath(once, turn, 0);
        }

        return land.Detach();
    }
}
