using Windsock.Content.Ui;

namespace Windsock.Content.Cockpits;

/// <summary>The pieces that gauges are put together from, each placed by its middle from the middle of its parent.</summary>
internal static class GaugeWidgets
{
    private const float UnitsPerDegreeOfPitch = 2;

    private const int LadderStep = 5;

    private static readonly Sprite PitchLadder = Engraver.Sprite("Pitch ladder", 84, 380, PaintLadder);

    extension(UiWidget parent)
    {
        public UiImage Picture(string name, Sprite sprite, float x = 0, float y = 0) => parent.Image(name, sprite).At(Anchors.Centre, x, y);

        public UiImage Patch(string name, Color color, float x, float y, float width, float height) =>
            parent.Image(name, null, color).At(Anchors.Centre, x, y).Sized(width, height);

        /// <summary>An opening that hides whatever of its children sticks out.</summary>
        public UiClip Window(string name, float x, float y, float width, float height) =>
            parent.Widget(name, new UiClip()).At(Anchors.Centre, x, y).Sized(width, height);

        public UiText Figures(string name, string text, Color color, float size, float x, float y, float width = 60) =>
            parent.Label(name, text, TextStyle.Strong, color: color).WithFontSize(size).At(Anchors.Centre, x, y).Sized(width, 1.3f * size);

        /// <summary>Sky over ground with a pitch ladder. A gauge takes its width for a full turn.</summary>
        public UiRect Horizon()
        {
            const float Width = 360 * UnitsPerDegreeOfPitch;
            UiRect horizon = parent.Box("Horizon").Sized(Width, Width);
            horizon.Patch("Sky", Inks.Sky, 0, Width / 4, Width, Width / 2);
            horizon.Patch("Ground", Inks.Earth, 0, -Width / 4, Width, Width / 2);
            horizon.Patch("Line", Inks.White, 0, 0, Width, 2.4f);
            horizon.Picture("Ladder", PitchLadder);
            return horizon;
        }
    }

    private static void PaintLadder(Engraver ink)
    {
        for (int pitch = -90; pitch <= 90; pitch += LadderStep)
        {
            float y = pitch * UnitsPerDegreeOfPitch;
            bool isNumbered = pitch % (2 * LadderStep) == 0;
            ink.Box(Inks.White, 0, y, isNumbered ? 34 : 14, 1.5f);
            if (isNumbered && pitch != 0)
            {
                ink.Text(Inks.White, $"{Math.Abs(pitch)}", 8, -28, y);
                ink.Text(Inks.White, $"{Math.Abs(pitch)}", 8, 28, y);
            }
        }
    }
}
