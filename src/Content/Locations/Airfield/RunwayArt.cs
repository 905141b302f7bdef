/*
 * Turns the airfield's colours and the runway's heading into two Paving sheets, one for the runway
 * and one for the apron with its taxiways. Each sheet gets a painter that works in plan units with
 * y pointing up, lays the surface with Pave and then adds markings, so later strokes cover earlier
 * ones. Each painter starts its own Dice from a fixed seed, which makes the wear repeatable. An
 * added, removed or reordered draw therefore changes all the random detail painted after it.
 */
using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>Paints the runway and the apron, which lies to the given side of it: -1 left, 1 right.</summary>
internal sealed class RunwayArt(Airfield airfield, float heading, int side)
{
    /// <summary>The apron as it lies on the right of the runway.</summary>
    public static readonly Rect Apron = new(44, -20, 40, 110);

    private const float Start = Airfield.RunwayStart;
    private const float End = Airfield.RunwayEnd;
    private const float Width = Airfield.RunwayWidth;
    private const float HelipadRadius = 11;
    private const float Slab = 8.5f;

    private static readonly Color Yellow = Color.Hex(0xF2C230);

    private Color Paint => airfield.Markings.WithAlpha(0.93f);

    private static readonly Rect Runway = new(-Width / 2, Start, Width, End - Start);

    /// <summary>
    /// The sheet is 2 units larger than the runway on every side, which leaves room for the faint
    /// border of 0.8 that Pave paints outside its area. Only the runway itself is passed as solid.
    /// </summary>
    public Paving NewRunway() => new("Runway", new Rect((-Width / 2) - 2, Start - 2, Width + 4, End - Start + 4), 384, 4096, Runway, canvas =>
    {
        var dice = new Dice(1);
        Pave(canvas, Runway, dice);
        for (float y = Start + 78; y < End - 78; y += 26)
        {
            // Leaves the helipad free: a dash is 14 long, so one centred just beyond 20 ends just
            // beyond 13, outside the ring of radius 11.
            if (MathF.Abs(y) > HelipadRadius + 9)
            {
                canvas.Bar(Paint, 0, y, 0.9f, 14);
            }
        }

        canvas.Bar(Paint, 1.4f - (Width / 2), (Start + End) / 2, 0.7f, End - Start - 4);
        canvas.Bar(Paint, (Width / 2) - 1.4f, (Start + End) / 2, 0.7f, End - Start - 4);
        MarkEnd(canvas, dice, Start, turn: 0);
        MarkEnd(canvas, dice, End, turn: 180);
        MarkHelipad(canvas);
    });

    /// <summary>
    /// The sheet spans x from 16 to 86 on the right, or -86 to -16 on the left. It is wider than
    /// the apron because it also holds the two taxiways, which stay outside the solid part.
    /// </summary>
    public Paving NewApron()
    {
        var area = new Rect(side > 0 ? 16 : -Apron.Max.X - 2, Apron.Y - 2, Apron.Max.X - 14, Apron.Height + 4);
        Rect apron = side > 0 ? Apron : Apron with { X = -Apron.Max.X };
        return new Paving("Apron", area, 512, 768, apron, canvas =>
        {
            var dice = new Dice(2);
            // Mirrors x for an apron on the left, so all that follows is drawn as if it lay on the
            // right.
            canvas.Scale(side, 1);
            foreach (float y in (float[])[Apron.Y + 12, Apron.Max.Y - 12])
            {
                // Each taxiway runs from x 14 to 45, one unit into the apron, whose paving is laid
                // afterwards and covers the seam.
                Pave(canvas, new Rect(14, y - 7, Apron.X - 13, 14), dice);
            }

            Pave(canvas, Apron, dice);
            float lane = Apron.X + 9;
            var (near, far) = (Apron.Y + 12, Apron.Max.Y - 12);
            Vector2[] taxiway = [new(17, near), new(lane - 12, near), new(lane, near), new(lane, near + 12)];
            Vector2[] back = [new(lane, far - 12), new(lane, far), new(lane - 12, far), new(17, far)];
            // Joining both lists gives a single line that comes in on one taxiway, follows the
            // lane at x 53 and leaves on the other.
            canvas.Line(Yellow, 0.45f, Plan.Smoothed([.. taxiway, .. back]));
            // Gives four stands, at y 7, 26, 45 and 64, each a line from the lane with a crossbar
            // at its end.
            for (float y = near + 15; y < far - 10; y += 19)
            {
                canvas.Line(Yellow, 0.35f, new Vector2(lane, y), new Vector2(lane + 20, y));
                canvas.Line(Yellow, 0.35f, new Vector2(lane + 20, y - 3), new Vector2(lane + 20, y + 3));
            }
        });
    }

    /// <summary>
    /// The canvas has y pointing up, which would turn letters upside down, so the negative scale
    /// flips them back. Dividing the height by the stretch cancels the vertical scale: the text
    /// ends up as tall as asked but narrower.
    /// </summary>
    private static void Write(SKCanvas canvas, string text, float y, float height, float stretch, Color color)
    {
        canvas.Save();
        canvas.Translate(0, y);
        canvas.Scale(1, -stretch);
        canvas.Label(text, Vector2.Zero, height / stretch, color);
        canvas.Restore();
    }

    private void Pave(SKCanvas canvas, Rect area, Dice dice)
    {
        Color surface = airfield.Surface;
        // A translucent border 0.8 wide, painted before the clip is set, softens the edge towards
        // the ground.
        canvas.Bar(surface.Shaded(1.15f).WithAlpha(0.45f), area.Centre.X, area.Centre.Y, area.Width + 1.6f, area.Height + 1.6f);
        canvas.Bar(surface, area.Centre.X, area.Centre.Y, area.Width, area.Height);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(area.X, area.Y, area.Width, area.Height));
        float length = airfield.Slabs ? Slab : 7 * Slab;
        for (float x = area.X; x < area.Max.X; x += Slab)
        {
            // Without slabs, each strip starts a random distance before the area, so that the
            // cross joints of neighbouring strips don't line up. The clip cuts off what sticks
            // out.
            for (float y = area.Y - (airfield.Slabs ? 0 : dice.Range(0, length)); y < area.Max.Y; y += length)
            {
                float joint = airfield.Slabs ? 0.2f : 0.07f;
                // A darker bar goes under a slightly smaller one, and the rim left showing is the
                // joint.
                canvas.Bar(surface.Shaded(0.8f), x + (Slab / 2), y + (length / 2), Slab, length);
                canvas.Bar(surface.Shaded(dice.Range(0.965f, 1.035f)), x + (Slab / 2), y + (length / 2), Slab - joint, length - joint);
            }
        }

        // One stain and one crack for every 260 square units, rounded down: 16 on the apron of 40
        // by 110.
        for (int i = (int)(area.Width * area.Height / 260); i > 0; i--)
        {
            Vector2 spot = area.Min + (area.Size * new Vector2(dice.Range(0, 1), dice.Range(0, 1)));
            Vector2[] stain = Plan.Blob(spot, new Vector2(2, dice.Range(2, 9)), wander: 0.8f, seed: i, corners: 16);
            canvas.Polygon(surface.Shaded(dice.Range(0.7f, 1.25f)).WithAlpha(0.13f), stain);
            // Each step moves spot itself, so the crack is a random walk. The stain must be made
            // first, while spot is still its centre.
            Vector2[] crack = [.. Enumerable.Range(0, 6).Select(_ => spot += new Vector2(dice.Range(0, 1.3f), dice.Range(-1, 1)))];
            canvas.Line(surface.Shaded(0.6f).WithAlpha(0.3f), 0.1f, crack);
        }

        canvas.Restore();
    }

    /// <summary>The threshold, the runway's number, the aiming marks and the rubber that landings have left.</summary>
    private void MarkEnd(SKCanvas canvas, Dice dice, float threshold, float turn)
    {
        canvas.Save();
        canvas.Translate(0, threshold);
        // After the move and the turn, y runs from the threshold into the runway at either end, so
        // both ends share the same distances.
        canvas.RotateDegrees(turn);
        canvas.Bar(Paint, 0, 2.6f, Width - 2.1f, 1.2f);
        foreach (int half in (int[])[-1, 1])
        {
            for (int bar = 0; bar < 4; bar++)
            {
                canvas.Bar(Paint, half * (2.9f + (3.4f * bar)), 19, 1.8f, 24);
            }

            canvas.Bar(Paint, half * 8.5f, 98, 4, 26);
            canvas.Bar(Paint, half * 7.3f, 200, 1.2f, 16);
            canvas.Bar(Paint, half * 9.7f, 200, 1.2f, 16);
        }

        int number = (int)MathF.Round(Maths.WrapAngle(heading + turn) / 10);
        // Headings that round to 0 are written as 36, and single digits get a leading zero: 3
        // degrees gives 36 and 90 gives 09.
        Write(canvas, $"{(number == 0 ? 36 : number):00}", y: 50, height: 19, stretch: 2.1f, Paint);
        for (int mark = 0; mark < 70; mark++)
        {
            // Marks alternate between two wheel tracks. Adding two random offsets gathers them
            // near the middle of each track, with a spread of at most 2.9.
            float x = (mark % 2 == 0 ? 2.4f : -2.4f) + dice.Range(-1.7f, 1.7f) + dice.Range(-1.2f, 1.2f);
            Color rubber = Color.Black.WithAlpha(dice.Range(0.03f, 0.11f));
            canvas.Bar(rubber, x, dice.Range(70, 240), dice.Range(0.25f, 0.6f), dice.Range(14, 60));
        }

        canvas.Restore();
    }

    /// <summary>
    /// Must be painted after the runway's other marks, since the pale disc is meant to fade what
    /// lies under it.
    /// </summary>
    private void MarkHelipad(SKCanvas canvas)
    {
        canvas.Dab(airfield.Surface.Shaded(1.1f).WithAlpha(0.7f), Vector2.Zero, HelipadRadius);
        using SKPaint ring = Art.Stroke(Yellow, 0.7f);
        canvas.DrawCircle(0, 0, HelipadRadius, ring);

        // Worn paint, so that a white aircraft stands out against the letter.
        var letter = Color.Lerp(airfield.Surface, Paint, 0.36f);
        canvas.Bar(letter, -3, 0, 1.2f, 10);
        canvas.Bar(letter, 3, 0, 1.2f, 10);
        canvas.Bar(letter, 0, 0, 6, 1.2f);
    }
}
