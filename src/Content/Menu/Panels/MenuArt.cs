/*
 * Draws the menu's badges, engine icons, card frames and small textures in code, so that none of
 * them is loaded from an image file. The properties are made once, when the class is initialised,
 * and then shared; Digit, Frame and Chip are methods because their picture depends on the
 * arguments. Badge and the frames paint through Shapes.Paint, the line icons come from Icons.Draw,
 * and the sky is computed point by point in SkyAt.
 */
using SkiaSharp;
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The menu's own icons and pictures.</summary>
internal static class MenuArt
{
    /// <summary>
    /// The badges' path data is written for a square of 40, so changing this alone would resize the
    /// disc but not the sign on it.
    /// </summary>
    private const float BadgeSize = 40;

    /// <summary>
    /// Has to stay above StatusIcons: static initialisers run in the order they are written, and
    /// the array would otherwise pick up null.
    /// </summary>
    public static Sprite OwnedBadge { get; } = Badge("Owned", Theme.Done, "M12 21l6 6 11-13");

    /// <summary>By <see cref="MissionStatus"/>: landed, completed, locked, open.</summary>
    public static Sprite[] StatusIcons { get; } =
    [
        Badge("Landed", Theme.Done, solid: "M20 8l3.6 7.7 8.4 1-6.2 5.8 1.6 8.3-7.4-4.1-7.4 4.1 1.6-8.3-6.2-5.8 8.4-1Z"),
        OwnedBadge,
        Badge("Locked", Color.Hex(0x43536B), "M15.5 19v-3a4.5 4.5 0 0 1 9 0v3", "M12 19h16v11h-16Z"),
        Badge("Unlocked", Theme.Accent, solid: "M15 11l15 9-15 9Z"),
    ];

    public static Sprite RadialEngine { get; } = Icons.Draw(
        Icons.Circle(12, 12, 4.5f) + "M12 2v5M12 17v5M2 12h5M17 12h5M5 5l3.5 3.5M15.5 15.5l3.5 3.5M19 5l-3.5 3.5M5 19l3.5-3.5",
        Icons.Circle(12, 12, 1));

    public static Sprite JetEngine { get; } = Icons.Draw("M2 7h9l4 2v6l-4 2h-9ZM6 7v10M18 9h2M18 12h4.5M18 15h2");

    /// <summary>
    /// Each blade is the one before it turned by a quarter: the control point (-1, -5) becomes (5,
    /// -1), then (1, 5), then (-5, 1). A change to one blade has to be turned into the other three.
    /// </summary>
    public static Sprite FanEngine { get; } = Icons.Draw(
        Icons.Circle(12, 12, 10) + "M12 12q-1-5 3-6M12 12q5-1 6 3M12 12q1 5-3 6M12 12q-5 1-6-3", Icons.Circle(12, 12, 1.5f));

    public static Sprite Propeller { get; } = Icons.Draw(
        solid: Icons.Circle(12, 12, 1.4f) + "M14.5 9.5q0-6 7-7.5q-1 7-7 7.5ZM9.5 14.5q0 6-7 7.5q1-7 7-7.5Z");

    public static Sprite Phone { get; } = Icons.Draw(
        "M8 2.5h8q2 0 2 2v15q0 2-2 2h-8q-2 0-2-2v-15q0-2 2-2ZM12 7v7M9.5 11.5l2.5 2.5 2.5-2.5");

    /// <summary>A summer sky that repeats sideways.</summary>
    public static Sprite Sky { get; } = new(Texture.Generate("Card sky", 256, 64, SkyAt, TextureWrap.Repeat));

    /// <summary>The pool of light behind an aircraft's picture.</summary>
    public static Sprite Spotlight { get; } = new(Texture.Generate("Spotlight", 64, 64, (u, v) =>
        Color.White.WithAlpha(Maths.SmoothStep(0.5f, 0.08f, new Vector2(u - 0.5f, v - 0.5f).Length()))));

    /// <summary>An opaque card, to cover the groups folded under it, with a clear margin that parts it from its neighbours.</summary>
    public static Sprite GroupCard { get; } = Shapes.Paint(
        "Group card", new Vector2(44), canvas => canvas.DrawRoundRect(4, 8, 36, 28, 10, 10, Art.Fill(Color.Hex(0x364C6D))), border: 20);

    public static Sprite Digit(int digit) =>
        Shapes.Paint($"{digit}", new Vector2(24, 32), canvas => canvas.Label($"{digit}", new Vector2(12, 16), 26, Color.White, 22));

    public static Sprite Frame(string name, Color color) => Shapes.Paint(
        name, new Vector2(24), canvas => canvas.DrawRoundRect(1.5f, 1.5f, 21, 21, 8, 8, Art.Stroke(color, 3)), border: 10);

    /// <summary>A small rounded chip in one colour.</summary>
    public static Sprite Chip(string name, Color color) =>
        Shapes.Paint(name, new Vector2(24), canvas => canvas.DrawRoundRect(0, 0, 24, 24, 10, 10, Art.Fill(color)), border: 10);

    private static Sprite Badge(string name, Color color, string lines = "", string solid = "") =>
        Shapes.Paint(name, new Vector2(BadgeSize), canvas =>
        {
            // SKPath holds native memory, so both paths are disposed when the drawing ends.
            using var linePath = SKPath.ParseSvgPathData(lines);
            using var solidPath = SKPath.ParseSvgPathData(solid);
            canvas.DrawCircle(BadgeSize / 2, BadgeSize / 2, BadgeSize / 2 - 0.5f, Art.Fill(color));
            canvas.DrawPath(linePath, Art.Stroke(Color.White, 3.4f));
            canvas.DrawPath(solidPath, Art.Fill(Color.White));
        });

    private static Color SkyAt(float u, float v)
    {
        // The last term makes cloud likelier as v rises. Noise of 0.6 gives 0.5 at v = 0, which is
        // clear sky, but 0.7 at v = 1, which is about 0.61 cloud and so 23% white.
        float cloud = Maths.SmoothStep(0.5f, 0.85f, new Noise(2).Tiled(u, v * 0.5f, 5) + 0.2f * (v - 0.5f));
        return Color.Lerp(Color.Lerp(Color.Hex(0x1D55A6), Color.Hex(0x4E94D8), v), Color.White, 0.38f * cloud);
    }
}
