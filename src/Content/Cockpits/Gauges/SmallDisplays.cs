/*
 * Builds three wide gauges, each from a painted face with live parts laid over it: a sliding
 * compass tape, two radio lamps and four number windows. The painters and the builders use the
 * same positions, partly through constants and partly as repeated numbers, so both sides have to
 * be changed together. CompassPoint supplies the marks for the tape here and for the round compass
 * card.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Cockpits;

/// <summary>The gauges that are wider than tall: the standby compass, the radio and a jet's number windows.</summary>
internal static class SmallDisplays
{
    /// <summary>
    /// Gives 432 / 360 = 1.2 units to a degree, so the window of 88 units shows about 73 degrees.
    /// </summary>
    private const float TapeWidth = 432;
    private const float WindowPitch = 116;
    private const float FirstWindowX = -184;

    /// <summary>
    /// The order is fixed by NumberWindows, which picks captions by index. It is declared above the
    /// sprites because static initialisers run in order and PaintWindows reads it.
    /// </summary>
    private static readonly string[] WindowCaptions = ["SPEED", "HEADING", "ALTITUDE", "VERT SPEED"];
    private static readonly Sprite CompassTape = Engraver.Sprite("Compass tape", TapeWidth, 40, PaintCompassTape);
    private static readonly Sprite CompassCase = Engraver.Sprite("Compass case", 110, 60, PaintCompassCase);
    private static readonly Sprite RadioFace = Engraver.Sprite("Radio", 200, 70, PaintRadio);
    private static readonly Sprite WindowsFace = Engraver.Sprite("Number windows", 480, 50, PaintWindows);

    /// <summary>A compass card's mark: a letter for the four main points, else tens of degrees.</summary>
    public static string CompassPoint(int bearing) => bearing % 90 == 0 ? "NESW"[bearing / 90 % 4].ToString() : $"{bearing / 10}";

    public static void StandbyCompass(UiRect gauge)
    {
        gauge.Picture("Case", CompassCase);
        UiImage tape = gauge.Window("Window", 0, 0, 88, 40).Picture("Tape", CompassTape, TapeWidth / 2);

        // North lies at both ends of the tape, and needs its neighbours on either side.
        tape.Picture("Before", CompassTape, -TapeWidth);
        // The N at each end of the tape is cut in half by the sprite's edge. A copy exactly one
        // tape width away puts its own half in the same place and completes the letter.
        tape.Picture("After", CompassTape, TapeWidth);
        gauge.Patch("Lubber line", Inks.Amber, 0, 0, 2.2f, 40);
        gauge.Owner.Add(new CSACompassMini { compass0 = tape });
    }

    public static void Radio(UiRect gauge)
    {
        gauge.Picture("Face", RadioFace);
        gauge.Owner.Add(new BOEINGRadio { img0 = Lamp("Receiving", Inks.Green, -16), img1 = Lamp("Sending", Inks.Amber, 34) });

        // The lamps, 10 across, sit in the black wells of radius 6.5 that PaintRadio draws at the
        // same x and y, which leaves a dark rim of 1.5.
        UiImage Lamp(string name, Color color, float x) => gauge.Icon(name, Shapes.Circle, 10, color).At(Anchors.Centre, x, -18);
    }

    public static void NumberWindows(UiRect gauge)
    {
        gauge.Picture("Face", WindowsFace);
        gauge.Owner.Add(new BOEINGDigital { speed = Number(0), heading = Number(1), altitude = Number(2), climb = Number(3) });

        // The index selects both caption and column, so the windows stand at -184, -68, 48 and
        // 164, just where PaintWindows draws their plates.
        UiText Number(int window) =>
            gauge.Figures(WindowCaptions[window], "0", Inks.Amber, 22, FirstWindowX + (window * WindowPitch), -6, 66);
    }

    private static void PaintCompassTape(Engraver ink)
    {
        // Includes both 0 and 360, so that north is drawn at either end.
        for (int bearing = 0; bearing <= 360; bearing += 5)
        {
            // Runs from -216 at north to 216 at the next north. East comes to 432 × (0.25 - 0.5) =
            // -108, which is 108 right of the lubber line while the tape stands at its starting x
            // of 216.
            float x = TapeWidth * ((bearing / 360f) - 0.5f);
            ink.Box(Inks.White, x, -18, 1.5f, bearing % 10 == 0 ? 22 : 12);
            if (bearing % 30 == 0)
            {
                ink.Text(Inks.White, CompassPoint(bearing), bearing % 90 == 0 ? 17 : 13, x, 7);
            }
        }
    }

    private static void PaintCompassCase(Engraver ink)
    {
        ink.Plate(Inks.Bezel, Inks.Black, 0, 0, 110, 60, 12);
        ink.Plate(Inks.Black, Inks.Tape, 0, 0, 94, 45, 5);
    }

    private static void PaintRadio(Engraver ink)
    {
        ink.Plate(Inks.Bezel.Shaded(0.8f), Inks.Black, 0, 0, 200, 70, 5);
        ink.Plate(Inks.Black, Inks.Tape, 0, 14, 186, 30);
        // Both frequencies are part of the painted face and do not change.
        ink.Text(Inks.Amber, "118.70", 14, -46, 14);
        ink.Text(Inks.Amber.Shaded(0.6f), "121.50", 14, 46, 14);
        ink.Knob(-76, -18, 11);
        ink.Knob(76, -18, 11);
        foreach (var (caption, x) in new[] { ("RX", -16), ("TX", 34) })
        {
            ink.Text(Inks.Dim, caption, 8, x - 19, -18);
            ink.Disc(Inks.Black, 6.5f, x, -18);
        }
    }

    private static void PaintWindows(Engraver ink)
    {
        ink.Plate(Color.Hex(0x4A515A), Inks.Black, 0, 0, 480, 50, 5);
        for (int window = 0; window < WindowCaptions.Length; window++)
        {
            float x = FirstWindowX + (window * WindowPitch);
            ink.Text(Inks.White, WindowCaptions[window], 7.5f, x, 16);
            ink.Plate(Inks.Black, Inks.Bezel, x, -6, 72, 28);
            // The last knob ends at 164 + 54 + 11 = 229, inside the face's half width of 240.
            ink.Knob(x + 54, -6, 11);
        }
    }
}
