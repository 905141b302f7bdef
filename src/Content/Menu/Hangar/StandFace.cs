/*
 * Paints the picture for the stand's top, which Stand has drawn at 1024 by 1024. Paint moves the
 * origin to the middle, lays down the lacquer and rings, then turns the canvas step by step,
 * drawing each tick and label at the same spot.
 */
using SkiaSharp;
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The top of the stand: a compass rose on pale lacquer, thin enough to let the reflection through.</summary>
internal static class StandFace
{
    /// <summary>
    /// Half the picture's side, so it must change along with the size given in Stand.
    /// </summary>
    private const float Centre = 512;
    private const int TickStep = 5;
    private const int NumberStep = 30;

    private static readonly Color Ink = Color.Hex(0x26344C, 0.8f);

    public static void Paint(SKCanvas canvas)
    {
        canvas.Translate(Centre, Centre);
        using var lacquer = Art.Fill(Color.White);
        lacquer.Shader = SKShader.CreateRadialGradient(
            default, Centre, [Color.Hex(0xD5DCE6, 0.84f).ToSkia(), Color.Hex(0xA3AFC2, 0.84f).ToSkia()], SKShaderTileMode.Clamp);
        canvas.DrawPaint(lacquer);
        using var pen = Art.Stroke(Ink, 2.5f);
        using var faint = Art.Stroke(Ink.WithAlpha(0.2f), 2.5f);
        canvas.DrawCircle(0, 0, 496, pen);
        canvas.DrawCircle(0, 0, 404, faint);
        for (int heading = 0; heading < 360; heading += TickStep)
        {
            bool isNumbered = heading % NumberStep == 0;
            canvas.DrawLine(0, 496, 0, isNumbered ? 468 : 482, pen);
            if (isNumbered)
            {
                bool isCardinal = heading % 90 == 0;
                // Quarters index the letters, so 270 gives W; other numbered headings drop the
                // last zero, so 30 reads 3.
                string text = isCardinal ? "NESW"[heading / 90].ToString() : $"{heading / 10}";
                canvas.Label(text, new Vector2(0, 438), isCardinal ? 34 : 22, isCardinal ? Theme.Accent : Ink);
            }

            // Runs on every pass, numbered or not: 72 turns of 5 degrees complete the circle.
            canvas.RotateDegrees(TickStep);
        }
    }
}
