namespace Windsock.Content.Cockpits;

/// <summary>How a gauge is held: what is painted on the panel round a gauge of a given size.</summary>
internal sealed record Mounting(Action<Engraver, Vector2> Paint)
{
    private const int KeysPerSide = 5;

    /// <summary>A round gauge behind a hole, with four screws.</summary>
    public static readonly Mounting Screwed = new((panel, size) =>
    {
        panel.Disc(Color.Black.WithAlpha(0.4f), (size.X / 2) + 3, y: -1.5f);
        AddScrews(panel, (size.X * 0.56f) + 3);
    });

    /// <summary>A round gauge on a square black flange.</summary>
    public static readonly Mounting Flanged = new((panel, size) =>
    {
        panel.Plate(Inks.Face.Shaded(1.5f), Inks.Black, 0, 0, size.X + 4, size.Y + 4, 14);
        AddScrews(panel, size.X * 0.59f);
    });

    public static readonly Mounting Brass = new((panel, size) =>
    {
        float radius = size.X / 2;
        panel.Disc(Color.Black.WithAlpha(0.45f), radius + 12, y: -3);
        panel.Ring(Inks.Brass, Inks.Brass.Shaded(0.6f), radius - 2, radius + 10);
        AddScrews(panel, radius + 5.5f);
    });

    public static readonly Mounting Recessed = new((panel, size) => panel.Plate(Inks.Bezel, Inks.Black, 0, 0, size.X + 12, size.Y + 12, 9));

    /// <summary>A screen with a row of keys along each side.</summary>
    public static readonly Mounting Keyed = new((panel, size) =>
    {
        panel.Plate(Inks.Bezel.Shaded(0.8f), Inks.Black, 0, 0, size.X + 40, size.Y + 40, 14);
        for (int side = 0; side < 360; side += 90)
        {
            using IDisposable turned = panel.At(Vector2.Zero, side);
            for (int key = 0; key < KeysPerSide; key++)
            {
                panel.Plate(Inks.Dim.Shaded(0.75f), Inks.Black, (key - (KeysPerSide / 2)) * size.X / 6, (size.Y / 2) + 10, 19, 13);
            }
        }
    });

    /// <summary>In a case of its own that stands on the glare shield.</summary>
    public static readonly Mounting Housed = new((_, _) => { });

    private static void AddScrews(Engraver panel, float radius)
    {
        for (int bearing = 45; bearing < 360; bearing += 90)
        {
            panel.Screw(Maths.Polar(bearing, radius));
        }
    }
}
