/*
 * Builds the HUD's digits, lamps, symbols, engine dial and cabin wall in code. Each is held in a
 * static property that is set once, so its users share one sprite. Pictures that differ only in
 * text or colour go through the helpers at the end, which fix their common size; the others pass a
 * drawing callback or SVG path data. Coordinates follow Skia: y runs down, and arcs run clockwise
 * from the right.
 */
using SkiaSharp;
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>The HUD's small pictures.</summary>
public static class HudArt
{
    /// <summary>
    /// Width over height of a digit's picture: 25 high gives 0.62 × 25 = 15.5 wide.
    /// </summary>
    public const float DigitAspect = 0.62f;

    private const float DigitHeight = 25;
    private const float LampSize = 14;

    /// <summary>
    /// The index is the digit, so the range must stay in order from 0.
    /// </summary>
    public static Sprite[] Digits { get; } = [.. Enumerable.Range(0, 10).Select(digit => Glyph($"{digit}"))];

    public static Sprite MinusSign { get; } = Glyph("-");

    public static Sprite NormalTime { get; } = TimeScale("1×", Theme.Text);

    public static Sprite DoubleTime { get; } = TimeScale("2×", Theme.Accent);

    public static Sprite QuadrupleTime { get; } = TimeScale("4×", Theme.Accent);

    public static Sprite LampOff { get; } = Lamp("LampOff", Theme.Line);

    public static Sprite LampOn { get; } = Lamp("LampOn", Theme.Done);

    public static Sprite Unavailable { get; } = Shapes.Paint("Unavailable", new Vector2(LampSize), canvas =>
    {
        using SKPaint pen = Art.Stroke(Theme.Danger, 2.5f);
        canvas.DrawLine(2, 2, LampSize - 2, LampSize - 2, pen);
        canvas.DrawLine(2, LampSize - 2, LampSize - 2, 2, pen);
    });

    public static Sprite Extra { get; } = Icons.Draw("M12 3v17 M12 9 3 15 M12 9l9 6 M9 21h6 M3 10q1-4 5-5 M21 10q-1-4-5-5");

    public static Sprite Bell { get; } = Icons.Draw("M4.5 17.5h15Q17 15 17 9a5 5 0 0 0-10 0q0 6-2.5 8.5Z M10.5 21h3");

    public static Sprite UpDown { get; } = Icons.Draw("M12 3v18 M7.5 7.5 12 3l4.5 4.5 M7.5 16.5 12 21l4.5-4.5");

    public static Sprite LeftRight { get; } = Icons.Draw("M3 12h18 M7.5 7.5 3 12l4.5 4.5 M16.5 7.5 21 12l-4.5 4.5");

    public static Sprite Backwards { get; } = Icons.Draw(solid: "M19 4v16L5 12Z");

    public static Sprite ArrowKeys { get; } = Icons.Draw(
        solid: "M9 4.5h6v6H9Z M12 5.5l2.2 3.8H9.8Z M1 12.5h6v6H1Z M2 15.5l3.8-2.2v4.4Z"
            + "M9 12.5h6v6H9Z M12 17.5l2.2-3.8H9.8Z M17 12.5h6v6h-6Z M22 15.5l-3.8-2.2v4.4Z");

    /// <summary>A half dial, coloured by the bands in which the engine panel colours its needle.</summary>
    public static Sprite RpmDial { get; } = Shapes.Paint("RpmDial", new Vector2(76, 42), canvas =>
    {
        var ring = SKRect.Create(4, 4, 68, 68);
        // Starts at 180, the left end of the half dial. The bands cover 180 to 296, 304 to 336 and
        // 344 to 360, with gaps of 8 degrees between them.
        canvas.DrawArc(ring, 180, 116, false, Art.Stroke(Theme.Done, 4));
        canvas.DrawArc(ring, 304, 32, false, Art.Stroke(Theme.Accent, 4));
        canvas.DrawArc(ring, 344, 16, false, Art.Stroke(Theme.Danger, 4));
    });

    /// <summary>The left half of the wall round an airliner's window.</summary>
    public static Sprite CabinWall { get; } = new(Texture.Draw("CabinWall", 640, 720, canvas =>
    {
        // Spans 170 to 1110, so its middle is at 640, the picture's right edge, and only its left
        // half is drawn. The clip then keeps the paint out of the opening.
        var window = new SKRoundRect(SKRect.Create(170, 30, 940, 660), 230);
        canvas.ClipRoundRect(window, SKClipOperation.Difference, antialias: true);
        canvas.Clear(Color.Hex(0xC9C7C2).ToSkia());
        ReadOnlySpan<(uint, float)> mouldings = [(0xB4B2AD, 124), (0xE6E4DF, 116), (0xD2D0CB, 56), (0x4A4D55, 14)];
        foreach ((uint shade, float width) in mouldings)
        {
            // Each stroke is centred on the window's edge and the clip removes its inner half, so
            // 124 shows as 62. The widest must come first, as each narrower one covers part of the
            // last.
            canvas.DrawRoundRect(window, Art.Stroke(Color.Hex(shade), width));
        }
    }));

    private static Sprite Glyph(string text)
    {
        var size = new Vector2(DigitHeight * DigitAspect, DigitHeight);
        return Shapes.Paint(text, size, canvas => canvas.Label(text, size / 2, DigitHeight * 0.72f, Color.White, size.X));
    }

    private static Sprite TimeScale(string text, Color color) =>
        Shapes.Paint(text, new Vector2(32), canvas => canvas.Label(text, new Vector2(16), 18, color, 32));

    /// <summary>
    /// A radius of 5 about the middle, 7, leaves a margin of 2. Both lamps share it, so swapping
    /// them changes only the colour.
    /// </summary>
    private static Sprite Lamp(string name, Color color) =>
        Shapes.Paint(name, new Vector2(LampSize), canvas => canvas.DrawCircle(LampSize / 2, LampSize / 2, 5, Art.Fill(color)));
}
