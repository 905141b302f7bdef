/*
 * Wraps a canvas in calls that can be chained, each drawing at once and returning the same
 * diagram, so that later shapes cover earlier ones. Positions are in units of a 632 by 330 picture
 * with y running down. Backdrop comes first where it is used, because its rounded clip stays in
 * force for all that follows.
 */
using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Missions;

/// <summary>Draws the help pictures. Shapes are SVG path data; the colour of a flight path says what the pilot is doing.</summary>
internal sealed class Diagram(SKCanvas canvas)
{
    public const float Width = 632;
    public const float Height = 330;

    /// <summary>Where the sky ends and the instructions begin.</summary>
    public const float Horizon = 252;

    public static readonly Color Level = Color.Hex(0xE8F0FA);
    public static readonly Color Pull = Color.Hex(0xFF8A2A);
    public static readonly Color Push = Color.Hex(0xE67BFF);
    public static readonly Color Roll = Color.Hex(0x5BE88A);

    private const string SideView = "M-19-9h4l6 6H-1l4-4h7l4 4q7 0 7 3t-8 4H-2L-18 1Z M2 4v5h3V4Z";

    public Diagram Backdrop()
    {
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(0, 0, Width, Height), 12), antialias: true);
        using SKPaint sky = Art.Gradient(0, Horizon, Color.Hex(0x173A6B), Color.Hex(0x3C78B4));
        canvas.DrawPaint(sky);
        // The green from 242 is covered again from 252, which leaves a strip of grass 10 high
        // above the instruction area.
        return FillBelow(Horizon - 10, Color.Hex(0x4C9A4A)).FillBelow(Horizon, Color.Hex(0x16243A));
    }

    public Diagram Fill(string shape, Color color) => Draw(shape, Art.Fill(color));

    public Diagram Line(string shape, Color color, float width = 6) => Draw(shape, Art.Stroke(color, width));

    /// <summary>An aircraft seen from the side, flying to the right before it is turned anticlockwise.</summary>
    public Diagram Aircraft(float x, float y, float climb = 0, bool flipped = false)
    {
        canvas.Save();
        canvas.Translate(x, y);
        // Positive angles turn clockwise on the canvas, so the sign is changed to make a climb of
        // 90 point the nose up.
        canvas.RotateDegrees(-climb);
        // The flip acts in the aircraft's own frame, before the turn: flipped with a climb of 180,
        // it flies left and upright.
        canvas.Scale(1.15f, flipped ? -1.15f : 1.15f);
        // The dark outline goes first, and the white fill then hides its inner half.
        Line(SideView, Color.Hex(0x0F1A2A), 4).Fill(SideView, Color.White);
        canvas.Restore();
        return this;
    }

    public Diagram Note(float x, float y, string text, Color color)
    {
        canvas.Label(text, new Vector2(x, y), 12, color);
        return this;
    }

    public Diagram Instructions(string first, string second)
    {
        canvas.Label(first, new Vector2(Width / 2, Horizon + 25), 12.5f, Color.White, Width - 32, bold: false);
        canvas.Label(second, new Vector2(Width / 2, Horizon + 53), 12.5f, Color.White, Width - 32, bold: false);
        return this;
    }

    private Diagram FillBelow(float y, Color color) => Fill($"M0 {y}H{Width}V{Height}H0Z", color);

    /// <summary>
    /// Takes ownership of the paint and disposes of it, so each call needs a fresh one.
    /// </summary>
    private Diagram Draw(string shape, SKPaint paint)
    {
        using SKPath path = SKPath.ParseSvgPathData(shape);
        canvas.DrawPath(path, paint);
        paint.Dispose();
        return this;
    }
}
