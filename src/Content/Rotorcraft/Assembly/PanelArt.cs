/*
 * Paints the two panel pictures on a canvas whose units are those of the face mesh, with y running
 * down. Picture sets the scale and runs one of the two painters, PaintPilot or PaintConsole, each
 * of which lays the board first and then builds up dials, radios, lamps or the map over it. Later
 * strokes cover earlier ones, so the order of the calls is part of the picture. The four working
 * dials get no needle here: InstrumentPanel places those as objects, using the same DialCentre,
 * DialRadius and Dial.AngleAt, which is what keeps them in line with the paint.
 */
using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>
/// The pictures on a rotorcraft's panel. The pilot's face has the working dials in a row over engine dials, a radio and the
/// warning lamps, and leaves a gap low in the middle where the cyclic's grip stands in front of it.
/// </summary>
internal static class PanelArt
{
    /// <summary>
    /// The face mesh is cut to this size too, so a point in the picture is also a point on the
    /// mesh.
    /// </summary>
    public const int Width = 1024;
    public const int Height = 512;
    /// <summary>
    /// The needle's length is a share of this as well, so a change here resizes dial and needle
    /// together.
    /// </summary>
    public const float DialRadius = 102;

    // The face is laid out in these units and painted at three quarters of them: it stands under 800 pixels wide in the cockpit
    // view, and a picture the full size held a dozen megabytes more while it was painted and sent.
    private const float PixelsPerUnit = 0.75f;

    private const float DialRowY = 146;
    private const float LowerRowY = 384;

    private static readonly Color Ink = Color.Hex(0xEDEFF2);
    private static readonly Color Caption = Color.Hex(0x9FD4FF);
    private static readonly Color Green = Color.Hex(0x2FB565);
    private static readonly Color Amber = Color.Hex(0xFFB648);
    private static readonly Color Glass = Color.Hex(0x0D0F12);
    private static readonly Color Bezel = Color.Hex(0x24272C);

    public static Texture Picture(string name, Action<SKCanvas> paint) =>
        Texture.Draw(name, (int)(Width * PixelsPerUnit), (int)(Height * PixelsPerUnit), canvas =>
        {
            // The texture is 768 by 384 pixels; this scale lets the painters go on working in 1024
            // by 512 units.
            canvas.Scale(PixelsPerUnit);
            paint(canvas);
        });

    /// <summary>
    /// Shares the width equally among the dials: four of them stand 256 apart, at x = 128, 384, 640
    /// and 896. A dial with its bezel is 220 wide, so a fifth would need a smaller radius.
    /// </summary>
    public static Vector2 DialCentre(int index) => new((index + 0.5f) * Width / Dial.All.Length, DialRowY);

    public static void PaintPilot(SKCanvas canvas)
    {
        PaintBoard(canvas);
        foreach ((int index, Dial dial) in Dial.All.Index())
        {
            PaintDial(canvas, dial, DialCentre(index));
        }

        PaintSmallDial(canvas, "TRQ %", new Vector2(82, LowerRowY), needleAt: 0.55f);
        PaintSmallDial(canvas, "OIL", new Vector2(200, LowerRowY), needleAt: 0.45f);
        PaintRadio(canvas, new SKRect(264, LowerRowY - 62, 430, LowerRowY + 62), "COM 1", "118.70");

        string[] lamps = ["GEN", "FUEL", "HYD", "GOV", "NAV", "BCN", "PITOT", "BATT"];
        using SKPaint lit = Art.Fill(Color.Hex(0x2F8F55));
        using SKPaint warn = Art.Fill(Color.Hex(0x8A5A16));
        using SKPaint dark = Art.Fill(Color.Hex(0x15171A));
        foreach ((int index, string lamp) in lamps.Index())
        {
            // Two rows of four, at y = 350 and 414. The leftmost lamp begins at x = 610 and the
            // radio ends at 430, which leaves the gap for the grip between them.
            var centre = new Vector2(656 + ((index % 4) * 100), LowerRowY - 34 + ((index / 4) * 64));
            // GEN, GOV and PITOT are lit, BCN has the warning colour and the others are dark; the
            // choice goes by position, so reordering the names moves the colours to other lamps.
            SKPaint paint = index == 5 ? warn : index % 3 == 0 ? lit : dark;
            canvas.DrawRoundRect(centre.X - 46, centre.Y - 25, 92, 50, 8, 8, paint);
            canvas.Label(lamp, centre, 17, Ink.WithAlpha(0.85f), maxWidth: 80);
        }
    }

    public static void PaintConsole(SKCanvas canvas)
    {
        PaintBoard(canvas);
        PaintMap(canvas, new SKRect(40, 40, 600, 472));
        PaintRadio(canvas, new SKRect(640, 44, 984, 170), "COM 2", "121.50");
        PaintRadio(canvas, new SKRect(640, 192, 984, 318), "NAV", "110.30");
        PaintRadio(canvas, new SKRect(640, 340, 984, 466), "XPDR", "7000");
    }

    private static void PaintBoard(SKCanvas canvas)
    {
        using SKPaint wash = Art.Gradient(0, Height, Color.Hex(0x4F5865), Color.Hex(0x3B424C));
        // Covers the whole canvas, so the board has to be painted before anything that stands on
        // it.
        canvas.DrawRect(0, 0, Width, Height, wash);
        using SKPaint edge = Art.Stroke(Color.Hex(0x2A2F36), 6);
        canvas.DrawRoundRect(6, 6, Width - 12, Height - 12, 18, 18, edge);
        using SKPaint head = Art.Fill(Color.Hex(0x8D96A3));
        using SKPaint slot = Art.Stroke(Color.Hex(0x30353C), 2);
        foreach (Vector2 screw in (ReadOnlySpan<Vector2>)[new(22, 22), new(Width - 22, 22), new(22, Height - 22), new(Width - 22, Height - 22)])
        {
            canvas.DrawCircle(screw.X, screw.Y, 7, head);
            canvas.DrawLine(screw.X - 5, screw.Y + 3, screw.X + 5, screw.Y - 3, slot);
        }
    }

    private static void PaintDial(SKCanvas canvas, Dial dial, Vector2 centre)
    {
        const int Ticks = 20;
        using SKPaint tick = Art.Stroke(Ink, 3);
        // The face goes down first, as its glass would hide the ticks and numbers.
        PaintFace(canvas, centre, DialRadius, bezelWidth: 10, dial.Safe, bandWidth: 9);
        for (int i = 0; i <= Ticks; i++)
        {
            // Every fifth tick starts further in. The cast matters, since whole-number division
            // would put every tick but the last at the start of the scale.
            canvas.DrawLine(At((float)i / Ticks, i % 5 == 0 ? 0.8f : 0.88f), At((float)i / Ticks, 0.94f), tick);
        }

        foreach ((int index, string number) in dial.Numbers.Index())
        {
            // Spreads the numbers evenly from end to end, so five of them fall on the long ticks
            // 0, 5, 10, 15 and 20. There must be at least two, or the share becomes 0 / 0.
            canvas.Label(number, At(index / (dial.Numbers.Length - 1f), 0.58f), 17, Ink, maxWidth: 44);
        }

        // The scale sweeps 270 degrees, and the caption sits in the quarter left open at the
        // bottom.
        canvas.Label(dial.Caption, centre + new Vector2(0, 0.74f * DialRadius), 15, Caption);

        // The angle is measured with y up and the canvas has y down, hence the flip. A share of 0
        // is at the lower left, 0.5 at the top and 1 at the lower right.
        Vector2 At(float share, float reach) => centre + (Maths.Polar(Dial.AngleAt(share), reach * DialRadius) * new Vector2(1, -1));
    }

    /// <summary>An engine dial whose needle stands where it does in a steady hover.</summary>
    private static void PaintSmallDial(SKCanvas canvas, string caption, Vector2 centre, float needleAt)
    {
        const float Radius = 52;
        using SKPaint glass = Art.Fill(Glass);
        using SKPaint needle = Art.Stroke(Ink, 4);
        PaintFace(canvas, centre, Radius, bezelWidth: 7, (0.35f, 0.75f), bandWidth: 6);
        canvas.Label(caption, centre + new Vector2(0, 0.5f * Radius), 12, Caption, maxWidth: 70);
        // This needle is part of the paint and never moves. At 0.55 it leans 13.5 degrees right of
        // straight up, by the same rule as the working dials.
        Vector2 tip = centre + (Maths.Polar(Dial.AngleAt(needleAt), 0.8f * Radius) * new Vector2(1, -1));
        canvas.DrawLine(centre.X, centre.Y, tip.X, tip.Y, needle);
        canvas.DrawCircle(centre.X, centre.Y, 6, glass);
    }

    /// <summary>A dial's glass in its bezel, a third of whose width stands outside the glass, and the band of its safe range.</summary>
    private static void PaintFace(SKCanvas canvas, Vector2 centre, float radius, float bezelWidth, (float From, float To) safe, float bandWidth)
    {
        using SKPaint glass = Art.Fill(Glass);
        using SKPaint bezel = Art.Stroke(Bezel, bezelWidth);
        canvas.DrawCircle(centre.X, centre.Y, radius, glass);
        // A stroke lies half on each side of its circle: a large dial's bezel runs from 100 to 110
        // units and overlaps the rim of the glass.
        canvas.DrawCircle(centre.X, centre.Y, radius + MathF.Round(bezelWidth / 3), bezel);
        PaintBand(canvas, safe, centre, radius, bandWidth);
    }

    private static void PaintBand(SKCanvas canvas, (float From, float To) band, Vector2 centre, float radius, float width)
    {
        const float StraightUp = -90;
        float reach = 0.91f * radius;
        using SKPaint green = Art.Stroke(Green, width);
        var circle = new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach);
        // Skia counts arc angles clockwise from the right, while a dial counts from the top, so a
        // quarter turn is taken off. A band from 0.25 to 0.5 starts at -157.5 and sweeps 67.5
        // degrees, ending straight up. Both ends must lie in 0..1, because only the start is
        // clamped.
        canvas.DrawArc(circle, StraightUp + Dial.AngleAt(band.From), (band.To - band.From) * Dial.SweepDegrees, useCenter: false, green);
    }

    private static void PaintRadio(SKCanvas canvas, SKRect box, string name, string frequency)
    {
        using SKPaint bezel = Art.Fill(Bezel);
        using SKPaint screen = Art.Fill(Glass);
        using SKPaint knob = Art.Fill(Color.Hex(0x60666F));
        canvas.DrawRoundRect(box, 10, 10, bezel);
        // The display takes half the height of the box, and the name and knob share the strip
        // beneath it. Their offsets are fixed, so a box under 100 units high would let the knob
        // run into the display.
        var display = new SKRect(box.Left + 12, box.Top + 14, box.Right - 12, box.MidY + 14);
        canvas.DrawRoundRect(display, 5, 5, screen);
        canvas.Label(frequency, new Vector2(display.MidX, display.MidY), 0.5f * display.Height, Amber, maxWidth: display.Width - 16);
        canvas.Label(name, new Vector2(box.Left + 44, box.Bottom - 20), 13, Ink.WithAlpha(0.8f), maxWidth: 70);
        canvas.DrawCircle(box.Right - 30, box.Bottom - 22, 14, knob);
    }

    /// <summary>A moving map, as it stands: range rings round the aircraft and the magenta line of the route ahead.</summary>
    private static void PaintMap(SKCanvas canvas, SKRect box)
    {
        using SKPaint bezel = Art.Fill(Bezel);
        canvas.DrawRoundRect(box, 12, 12, bezel);
        var screen = SKRect.Inflate(box, -14, -14);
        using SKPaint land = Art.Gradient(screen.Top, screen.Bottom, Color.Hex(0x24402F), Color.Hex(0x2E4A2A));
        canvas.DrawRect(screen, land);
        using SKPaint water = Art.Fill(Color.Hex(0x1E3A5C));
        canvas.DrawOval(new SKRect(screen.Left + 30, screen.Top + 40, screen.Left + 210, screen.Top + 150), water);
        // The aircraft stands low on the screen so that most of the map lies ahead of it.
        var own = new Vector2(screen.MidX, screen.Bottom - 70);
        using SKPaint ring = Art.Stroke(Ink.WithAlpha(0.45f), 2);
        foreach (float radius in (ReadOnlySpan<float>)[110, 220])
        {
            canvas.DrawCircle(own.X, own.Y, radius, ring);
        }

        using SKPaint route = Art.Stroke(Color.Hex(0xE04AD8), 6);
        canvas.DrawLine(own.X, own.Y, screen.MidX + 120, screen.Top + 30, route);
        using SKPaint aircraft = Art.Fill(Ink);
        using SKPath arrow = Art.Polygon([own + new Vector2(0, -22), own + new Vector2(15, 14), own + new Vector2(0, 6), own + new Vector2(-15, 14)]);
        // Comes after the route, so the arrow covers the end of the line where it leaves the
        // aircraft.
        canvas.DrawPath(arrow, aircraft);
        canvas.Label("GPS", new Vector2(screen.Left + 40, screen.Top + 22), 18, Green);
        canvas.Label("TRK 270", new Vector2(screen.Right - 70, screen.Top + 22), 18, Ink);
    }
}
