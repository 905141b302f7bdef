/*
 * Paints the mark and the full logo once each, as static sprites. Both go through DrawBadge, which
 * draws the plate, pole and lines in sprite units, then moves and scales the canvas for DrawSock.
 * DrawSock works in a space where the sock is 1 long, and asks Section for the cloth's edges at
 * both ends of each stripe.
 */
using System.Globalization;
using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Ui;

/// <summary>The game's mark, a striped windsock on its pole, alone and beside the name.</summary>
public static class Logo
{
    private const float MarkSize = 96f;
    private const int Stripes = 5;

    public static Sprite Mark { get; } = Shapes.Paint("LogoMark", new Vector2(MarkSize), DrawBadge);

    public static Sprite Full { get; } = Shapes.Paint("Logo", new Vector2(480f, MarkSize), canvas =>
    {
        DrawBadge(canvas);
        using var name = Art.Lettering("Windsock", new Vector2(294f, 49f), height: 56f, maxWidth: 356f);
        // Slants the name by moving each point left by 0.16 of its y. At the lettering's y of 49
        // that is 7.8, which the shift of 8 makes good.
        name.Transform(SKMatrix.CreateSkew(-0.16f, 0f).PostConcat(SKMatrix.CreateTranslation(8f, 0f)));
        canvas.DrawPath(name, Art.Fill(Color.White));
    });

    /// <summary>Draws a sock that is 1 long, streaming to the right from the middle of its mouth at the origin.</summary>
    public static void DrawSock(SKCanvas canvas)
    {
        // From the tail forward, so that each stripe's curved seam overlaps the stripe behind it.
        for (var stripe = Stripes - 1; stripe >= 0; stripe--)
        {
            var (from, to) = (Section((float)stripe / Stripes), Section((stripe + 1f) / Stripes));
            using var outline = SKPath.ParseSvgPathData(string.Create(
                CultureInfo.InvariantCulture,
                $"M{from.X} {from.Top}L{to.X} {to.Top}Q{to.X + 0.06f} {(to.Top + to.Bottom) / 2f} {to.X - 0.02f} {to.Bottom}"
                    + $"L{from.X - 0.02f} {from.Bottom}Z"));
            // With five stripes, numbers 0 and 4 both get the accent colour. An even count would
            // end in a white tail.
            var color = stripe % 2 == 0 ? Theme.Accent : Color.White;
            using var cloth = Art.Fill(color);
            // The three colours are evenly spaced, so the upper half stays flat and only the lower
            // half darkens.
            cloth.Shader = SKShader.CreateLinearGradient(
                new SKPoint(from.X, from.Top),
                new SKPoint(from.X - 0.02f, to.Bottom),
                [color.ToSkia(), color.ToSkia(), (color * Color.Hex(0xD2CBD6)).ToSkia()],
                SKShaderTileMode.Clamp);
            canvas.DrawPath(outline, cloth);
        }

        var mouth = Section(0f);
        canvas.DrawOval(-0.01f, 0f, 0.045f, mouth.Bottom, Art.Fill(Color.Hex(0xB8470B)));
        canvas.DrawOval(-0.01f, 0f, 0.045f, mouth.Bottom, Art.Stroke(Color.White, 0.018f));
    }

    /// <summary>
    /// The sag grows with the square of the distance while the radius shrinks evenly: the mouth
    /// spans -0.21 to 0.21, the tail 0.075 to 0.265.
    /// </summary>
    private static (float X, float Top, float Bottom) Section(float along)
    {
        var sag = 0.17f * along * along;
        var radius = Maths.Lerp(0.21f, 0.095f, along);
        return (along, sag - radius, sag + radius);
    }

    private static void DrawBadge(SKCanvas canvas)
    {
        canvas.DrawRoundRect(0f, 0f, MarkSize, MarkSize, 22f, 22f, Art.Fill(Theme.Panel.WithAlpha(1f)));
        canvas.DrawLine(17f, 19f, 17f, 80f, Art.Stroke(Color.White, 4.5f));
        canvas.DrawLine(17f, 39f, 28f, 27f, Art.Stroke(Color.White, 1.5f));
        canvas.DrawLine(17f, 39f, 28f, 51f, Art.Stroke(Color.White, 1.5f));
        // Full goes on to draw the name on this canvas, so the sock's scale must not outlast it.
        canvas.Save();
        canvas.Translate(29f, 39f);
        // Puts the tail at 29 + 57 = 86, inside the 96 plate, and the mouth's edges at 39 ± 13,
        // where the two lines end.
        canvas.Scale(57f, 62f);
        DrawSock(canvas);
        canvas.Restore();
    }
}
