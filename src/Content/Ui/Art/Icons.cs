/*
 * Paints the icon set as white sprites from strings of path data. Each property calls Draw once,
 * when the type is initialised, and Draw gives Shapes.Paint a callback that parses the strings,
 * scales the grid up to the sprite and draws them. Circle returns text rather than a path, so that
 * round parts can be joined to either string. Draw takes the sprite's name from the property that
 * calls it, so renaming a property renames its sprite.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Ui;

/// <summary>White icons. Each is SVG path data on a 24 x 24 grid: lines drawn with a round pen, and solid areas.</summary>
public static class Icons
{
    private const float Grid = 24f;
    private const float NativeSize = 32f;
    /// <summary>
    /// In grid units, because the canvas is scaled before anything is drawn: 2 becomes 2 x 32 / 24,
    /// about 2.7 units of the sprite.
    /// </summary>
    private const float PenWidth = 2f;
    /// <summary>
    /// Half of this stroke falls on each side of a solid's outline, so solids grow by 0.5 grid
    /// units all round and holes shrink by as much.
    /// </summary>
    private const float SolidRounding = 1f;

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay above Globe, Clock and Help,
    /// which would otherwise lose their ring. The text is "M2.5 12a9.5 9.5 0 1 0 19 0a9.5 9.5 0 1 0
    /// -19 0Z": two half turns, since an arc that ends where it starts draws nothing.
    /// </summary>
    private static readonly string Rim = Circle(12, 12, 9.5f);

    public static Sprite Play { get; } = Draw(solid: "M7.5 4.5 20 12 7.5 19.5Z");

    public static Sprite Pause { get; } = Draw(solid: "M6.5 5h3.5v14H6.5Z M14 5h3.5v14H14Z");

    /// <summary>
    /// The large-arc flag sends the curve the long way round, which leaves the gap at the left for
    /// the arrowhead.
    /// </summary>
    public static Sprite Reset { get; } = Draw("M4.3 14A8 8 0 1 0 6.2 6.4L4 8.8 M3.7 3.8V9H9");

    public static Sprite Replay { get; } = Draw(solid: "M11 6v12l-8.5-6Z M20.5 6v12L12 12Z");

    public static Sprite FastForward { get; } = Draw(solid: "M13 6v12l8.5-6Z M3.5 6v12L12 12Z");

    /// <summary>
    /// The lens is part of the line data, so it comes out as a ring and not as a disc.
    /// </summary>
    public static Sprite Camera { get; } = Draw(
        "M4.5 7h3L9 4.5h6L16.5 7h3q2 0 2 2v8.5q0 2-2 2h-15q-2 0-2-2V9q0-2 2-2Z" + Circle(12, 13, 3.4f));

    public static Sprite Eye { get; } = Draw("M2 12Q6 5.5 12 5.5T22 12Q18 18.5 12 18.5T2 12Z", Circle(12, 12, 2.6f));

    public static Sprite Tower { get; } = Draw("M5 6h14l-2 6H7Z M9.5 12l-.7 9.5h6.4L14.5 12 M12 2.5V12 M5.5 21.5h13");

    public static Sprite Light { get; } = Draw("M9 17c0-3-3.2-3.8-3.2-8.2a6.2 6.2 0 0 1 12.4 0C18.2 13.2 15 14 15 17Z M10 21h4");

    public static Sprite Autopilot { get; } = Draw("M2.5 17.5 7 6.5l4.5 11 M4.2 14h5.6 M15 17.5v-11h3a3.4 3.4 0 0 1 0 6.8h-3");

    public static Sprite Radio { get; } = Draw("M4 14v-3a8 8 0 0 1 16 0v6q0 4.5-7 4.5", "M3.5 12h3.5v6H3.5Z M17 12h3.5v6H17Z");

    /// <summary>
    /// One blade three times, turned by a third of a turn about 12, 12: the root at 12, 11 lands on
    /// 12.87, 12.5 and then on 11.13, 12.5. A change to one blade has to be worked out for the
    /// other two.
    /// </summary>
    public static Sprite Engine { get; } = Draw(
        solid: "M12 11C8.5 6 10 1.5 12 1.5S15.5 6 12 11Z M12.870 12.5C18.950 12 22.1 15.5 21.1 17.250S15.450 18 12.870 12.5Z"
            + "M11.130 12.5C8.550 18 3.9 19 2.9 17.250S5.050 12 11.130 12.5Z");

    public static Sprite Sliders { get; } =
        Draw("M5 3.5v17 M12 3.5v17 M19 3.5v17", Circle(5, 15, 2.4f) + Circle(12, 8, 2.4f) + Circle(19, 13, 2.4f));

    /// <summary>The landing gear.</summary>
    public static Sprite Gear { get; } = Draw("M6 2.5h12 M12 2.5V16 M12 8l4.5-5.5" + Circle(12, 16, 5.6f), Circle(12, 16, 1.6f));

    public static Sprite Flaps { get; } = Draw(solid: "M2 10.5C2 6 9 6.5 15 9v3C9 12.5 2 13 2 10.5Z M17.5 10.5q2 0 4.5 8-6.5-5-4.5-8Z");

    public static Sprite Smoke { get; } = Draw("M10 15.5a3.2 3.2 0 0 1-.4-6.4 5 5 0 0 1 9.6-.6 3.6 3.6 0 0 1-.7 7Z M2.5 19.5h11 M2 13h1.5");

    public static Sprite Power { get; } = Draw("M12 3v8.5 M7 6.3a8 8 0 1 0 10 0");

    public static Sprite Gauge { get; } = Draw("M4.5 19a9.5 9.5 0 1 1 15 0Z M12 14l4-5.5", Circle(12, 14, 1.4f));

    public static Sprite Airplane { get; } = Draw(
        solid: "M12 1.8q1.3.7 1.3 3.2v4l8.5 5v1.6l-8.5-2.4-.3 5.8 2.8 2v1L12 21l-3.8 1v-1l2.8-2-.3-5.8-8.5 2.4V14l8.5-5V5q0-2.5 1.3-3.2Z");

    public static Sprite Helicopter { get; } = Draw(
        "M6 4.5h16 M14 4.5V8 M2 8v3.5h8 M10 20.5h10.5 M13 17v3.5 M17.5 17v3.5", "M9 10.5 11.5 8H15q6 1 6 6.5 0 2-2.5 2H13Z");

    public static Sprite Stick { get; } = Draw("M12 9v7 M4 20.5v-2q0-2 2-2h12q2 0 2 2v2Z", Circle(12, 6.2f, 3.3f));

    /// <summary>
    /// The strokes of length 0.1 are the keys: a round pen makes each a dot about 2 units wide.
    /// </summary>
    public static Sprite Keyboard { get; } = Draw(
        "M4 5.5h16q2 0 2 2v9q0 2-2 2H4q-2 0-2-2v-9q0-2 2-2Z M6.3 10h.1 M10.1 10h.1 M13.9 10h.1 M17.7 10h.1 M8 14.5h8");

    /// <summary>
    /// The circle lies inside the solid body and so becomes the keyhole. The outline stroke narrows
    /// its radius from 2.1 to 1.6.
    /// </summary>
    public static Sprite Padlock { get; } = Draw(
        "M8 11V7.5a4 4 0 0 1 8 0V11", "M6.5 11h11q1.5 0 1.5 1.5v7q0 1.5-1.5 1.5h-11Q5 21 5 19.5v-7Q5 11 6.5 11Z" + Circle(12, 16, 2.1f));

    public static Sprite Flag { get; } = Draw("M5 3v18.5", "M5 4q4-1.5 7.5 0T20 4v9.5q-4 1.5-7.5 0T5 13.5Z");

    public static Sprite Pin { get; } = Draw(
        solid: "M12 22C8 17 5 13.5 5 9.5a7 7 0 0 1 14 0C19 13.5 16 17 12 22Z" + Circle(12, 9.5f, 3.1f));

    public static Sprite Globe { get; } = Draw(Rim + "M2.5 12h19 M12 2.5C6.5 7 6.5 17 12 21.5 17.5 17 17.5 7 12 2.5Z");

    public static Sprite Hangar { get; } = Draw("M2.5 20v-8Q12-1.5 21.5 12v8Z M7.5 20v-7h9v7 M12 13v7");

    /// <summary>
    /// The head ends at 10.8 and the shoulders begin at 14. Were they to overlap, the shared area
    /// would be cut out as a hole.
    /// </summary>
    public static Sprite Person { get; } = Draw(solid: Circle(12, 7, 3.8f) + "M4.5 21q0-7 7.5-7t7.5 7Z");

    public static Sprite Clock { get; } = Draw(Rim + "M12 6.5V12l3.8 2.3");

    public static Sprite Help { get; } = Draw(Rim + "M9.2 9.5a2.8 2.8 0 1 1 4.3 2.4Q12 12.7 12 13.7", Circle(12, 17.1f, 0.7f));

    public static Sprite Exit { get; } = Draw("M10 4H6Q4 4 4 6v12q0 2 2 2h4 M10 12h11 M16.5 7.5 21 12l-4.5 4.5");

    public static Sprite Check { get; } = Draw("M4.5 12.5l5 5 10-11");

    public static Sprite Cross { get; } = Draw("M6 6l12 12 M18 6 6 18");

    public static Sprite Plus { get; } = Draw("M12 5v14 M5 12h14");

    public static Sprite Minus { get; } = Draw("M5 12h14");

    public static Sprite ArrowLeft { get; } = Draw("M15 5l-7 7 7 7");

    public static Sprite ArrowRight { get; } = Draw("M9 5l7 7-7 7");

    public static Sprite ArrowUp { get; } = Draw("M5 15l7-7 7 7");

    public static Sprite ArrowDown { get; } = Draw("M5 9l7 7 7-7");

    /// <summary>Makes an icon in the style of the set. A solid outline inside another one is a hole.</summary>
    public static Sprite Draw(string lines = "", string solid = "", [CallerMemberName] string name = "")
    {
        return Shapes.Paint(name, new Vector2(NativeSize), canvas =>
        {
            using var linePath = SKPath.ParseSvgPathData(lines);
            using var solidPath = SKPath.ParseSvgPathData(solid);
            // Even-odd filling looks at nesting alone and not at the direction of an outline, so
            // Circle can serve both for discs and for holes.
            solidPath.FillType = SKPathFillType.EvenOdd;
            // Has to come before the drawing, as both the path data and the pen widths are in grid
            // units.
            canvas.Scale(NativeSize / Grid);
            canvas.DrawPath(linePath, Art.Stroke(Color.White, PenWidth));
            canvas.DrawPath(solidPath, Art.Fill(Color.White));
            // Goes over the edge of the filled shape once more, to round its sharp corners.
            canvas.DrawPath(solidPath, Art.Stroke(Color.White, SolidRounding));
        });
    }

    /// <summary>The path data of a circle.</summary>
    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");
}
