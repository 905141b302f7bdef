/*
 * Builds one scrolling scale: a clipped window with a long tape of ticks and printed numbers, a
 * few loose labels and a boxed read-out. Speed and Altitude choose the place, width and print, and
 * the constructor exposes the parts for a flight panel to use. Zero lies at the tape's middle, and
 * ticks and numbers are both laid out from there.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Cockpits;

/// <summary>One scrolling scale of a primary flight display, with its moving labels and its read-out.</summary>
internal sealed class ScreenTape
{
    public const float Height = 136;
    public const float MiddleY = 27;

    private const float Spacing = AltSpeedPanel.LabelSpacing;
    private const int LabelCount = 5;
    private const int PrintedCount = 21;
    private const float LabelSize = 14;

    /// <summary>Long enough that the tape does not start over within the printed numbers' reach, nor far above it.</summary>
    private const int IntervalsPerTurn = 100;

    private static readonly Sprite Ticks = Engraver.Sprite("Tape ticks", 6, Spacing, PaintTicks, TextureWrap.Repeat);
    private static readonly Sprite SpeedPrint = Print(AltSpeedPanel.KnotsPerLabel);
    private static readonly Sprite AltitudePrint = Print(AltSpeedPanel.AltitudePerLabel);

    private ScreenTape(UiRect screen, string name, Sprite print, float x, float width, Color figures)
    {
        // Points from the tape to the screen's middle: 1 for the speed tape at -75, -1 for the
        // altitude tape at 72. Ticks go to that edge and numbers a little away from it. An x of
        // zero would give no side.
        float inward = -MathF.Sign(x);
        UiClip window = screen.Window(name + " window", x, MiddleY, width, Height);
        window.Patch("Backing", Inks.Tape, 0, 0, width, Height);
        Tape = window.Box("Tape").Sized(width, IntervalsPerTurn * Spacing);

        // One full turn of tape either way, plus the labels' span. The count is odd, 205, so a
        // tile's middle with its main tick falls on the tape's zero. An even count would put a
        // seam there.
        const int TickIntervals = (2 * IntervalsPerTurn) + LabelCount;
        UiImage ticks = Tape.Picture("Ticks", Ticks, inward * ((width / 2) - 3)).Sized(6, TickIntervals * Spacing);
        ticks.UvRect = new Rect(0, 0, 1, TickIntervals);

        // Raised by ten intervals, half the print's reach, so that its lowest number, 0, lies at
        // the tape's middle.
        Printed = Tape.Picture("Print", print, -3 * inward, (PrintedCount - 1) * Spacing / 2).Owner;
        Labels = [.. Enumerable.Range(0, LabelCount).Select(_ => Label())];
        Readout = screen.Boxed(name, figures, x, MiddleY, width + 2);

        UiText Label() => window.Figures("Label", "", Inks.White, LabelSize, -3 * inward, 0, width - 8);
    }

    public UiRect Tape { get; }

    public SceneObject Printed { get; }

    public UiText[] Labels { get; }

    public UiText Readout { get; }

    public static ScreenTape Speed(UiRect screen, Color figures) => new(screen, "Speed", SpeedPrint, -75, 40, figures);

    public static ScreenTape Altitude(UiRect screen, Color figures) => new(screen, "Altitude", AltitudePrint, 72, 46, figures);

    private static void PaintTicks(Engraver ink)
    {
        ink.Box(Inks.White, 0, 0, 6, 2);
        // The lines at both ends are cut in half by the tile's edge, and the neighbouring tile
        // supplies the other half.
        for (float y = -Spacing / 2; y <= Spacing / 2; y += Spacing / 4)
        {
            ink.Box(Inks.Dim, 0, y, 6, 1);
        }
    }

    private static Sprite Print(int step) => Engraver.Sprite("Tape numbers", 40, PrintedCount * Spacing, ink =>
    {
        for (int place = 0; place < PrintedCount; place++)
        {
            // Place 10 of 0 to 20 is the sprite's middle. The whole-number division matches the
            // constructor's offset only while PrintedCount is odd.
            ink.Text(Inks.White, $"{place * step}", 0.72f * LabelSize, y: (place - (PrintedCount / 2)) * Spacing);
        }
    });
}
