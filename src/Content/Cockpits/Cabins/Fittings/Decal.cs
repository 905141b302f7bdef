namespace Windsock.Content.Cockpits;

/// <summary>Something that is only painted on the panel, about a point of it.</summary>
internal sealed class Decal(float x, float y, Action<Engraver> draw) : Fitting
{
    /// <summary>A lettered plate.</summary>
    public static Decal Placard(string text, float x, float y, Color? plate = null) => new(x, y, panel =>
    {
        panel.Plate(plate ?? Inks.Face, Inks.Black, 0, 0, 16 + (7.6f * text.Length), 19);
        panel.Text(plate is null ? Inks.White : Inks.Black, text, 8);
    });

    /// <summary>A sub-panel held by a screw in each corner.</summary>
    public static Decal Plate(Color color, float x, float y, float width, float height) => new(x, y, panel =>
    {
        panel.Plate(color, Color.Black.WithAlpha(0.55f), 0, 0, width, height, 9);
        foreach (Vector2 corner in new Vector2[] { new(-1, -1), new(-1, 1), new(1, -1), new(1, 1) })
        {
            panel.Screw(corner * new Vector2((width / 2) - 9, (height / 2) - 9));
        }
    });

    /// <summary>A small engine dial whose needle stands in the green.</summary>
    public static Decal Dial(string caption, float x, float y, float width = 64, Mounting? mounting = null) => new(x, y, panel =>
    {
        (mounting ?? Mounting.Screwed).Paint(panel, new Vector2(width));
        using IDisposable sized = panel.At(Vector2.Zero, scale: width / 64);
        panel.Disc(Inks.Face, 31);
        panel.Ring(Inks.Dim, Inks.Bezel, 29, 32);
        panel.Arc(Inks.Green, 24, 4, -50, 60);
        panel.Arc(Inks.Red, 24, 4, 90, 110);
        panel.Ticks(Inks.White, 26, 6, 1.3f, -110, 110, 27.5f);
        panel.Text(Inks.White, caption, 7, y: -15);

        // Taken from the caption, so that neighbouring needles do not all point the same way.
        float bearing = (caption[0] * 37 % 80) - 35;
        panel.Line(Inks.White, 2.2f, Vector2.Zero, Maths.Polar(bearing, 21));
        panel.Disc(Inks.Bezel, 4);
    });

    /// <summary>A row of lettered lamps, the first of them lit.</summary>
    public static Decal Lamps(float x, float y, params string[] captions) => new(x, y, panel =>
    {
        const float Pitch = 44;
        for (int lamp = 0; lamp < captions.Length; lamp++)
        {
            float along = (lamp - ((captions.Length - 1) / 2f)) * Pitch;
            panel.Plate(lamp == 0 ? Inks.Green.Shaded(0.35f) : Inks.Face, Inks.Black, along, 0, Pitch - 3, 22);
            panel.Text(lamp == 0 ? Inks.Green : Inks.Amber.Shaded(0.6f), captions[lamp], 7.5f, along);
        }
    });

    /// <summary>A unit of the radio stack, with a display and a row of keys.</summary>
    public static Decal Avionics(string display, float x, float y, float width = 190) => new(x, y, panel =>
    {
        panel.Plate(Inks.Bezel, Inks.Black, 0, 0, width, 52, 5);
        panel.Plate(Inks.Black, Inks.Tape, -14, 9, width - 44, 23);
        panel.Text(Inks.Green, display, 11, -14, 9);
        panel.Knob((width / 2) - 18, 8, 10);
        for (float key = (-width / 2) + 18; key < (width / 2) - 12; key += 22)
        {
            panel.Plate(Inks.Dim, Inks.Black, key, -14, 18, 12);
        }
    });

    public override void Paint(Engraver panel)
    {
        using IDisposable centred = panel.At(new Vector2(x, y));
        draw(panel);
    }
}
