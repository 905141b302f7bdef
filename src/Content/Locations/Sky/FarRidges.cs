using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>The pale ranges on the horizon, one behind another.</summary>
/// <param name="Height">Of the tallest, in degrees.</param>
/// <param name="Ruggedness">From 0, downs, to 1, jagged peaks.</param>
public sealed record FarRidges(Color Color, float Height, float Ruggedness)
{
    private const int Width = 4096;
    private const int Rows = 96;
    private const int Ranges = 3;
    private const int Step = 3;

    /// <summary>A bearing in which the horizon is open, as over the sea.</summary>
    public float GapBearing { get; init; }

    /// <summary>How many degrees wide the opening is.</summary>
    public float Gap { get; init; }

    /// <summary>A panorama of the ranges from bearing 0 round to 360, white on clear, fading out towards their feet.</summary>
    public Texture NewPanorama(int seed) => Texture.Draw("Far ridges", Width, Rows, canvas =>
    {
        for (int range = 0; range < Ranges; range++)
        {
            var noise = new Noise(seed + (31 * range));
            float tallest = Rows * (1 - (0.27f * range));
            var crest = Enumerable.Range(0, (Width / Step) + 2)
                .Select(i => new Vector2(i * Step, Rows - (tallest * CrestAt(noise, (float)i * Step / Width))));
            using SKPath outline = Art.Polygon([.. crest, new(Width, Rows), new(0, Rows)]);
            Color mist = Color.White.WithAlpha(0.55f + (0.15f * range));
            using SKPaint brush = Art.Gradient(Rows - (0.6f * tallest), Rows, mist, mist.WithAlpha(0));
            canvas.DrawPath(outline, brush);
        }
    });

    private float CrestAt(Noise noise, float share)
    {
        float downs = noise.Tiled(share, 0, 22, 4);
        float peaks = 1 - (2.4f * MathF.Abs(noise.Tiled(share, 0.5f, 34, 5) - 0.5f));
        float height = float.Lerp(downs, peaks * (0.35f + (0.65f * downs)), Ruggedness);
        float fromGap = MathF.Abs(Maths.SignedAngle((share * 360) - GapBearing));
        return 0.97f * height * (Gap > 0 ? Maths.SmoothStep(Gap / 2, (Gap / 2) + 25, fromGap) : 1);
    }
}
