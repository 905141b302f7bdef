namespace Windsock.Content.Cockpits;

/// <summary>What the jets' screens have in common: the glass, the compass rose and the boxes round their figures.</summary>
internal static class ScreenArt
{
    private static readonly Sprite Glass = Engraver.Sprite("Screen", GaugeFace.Side, GaugeFace.Side, ink =>
        ink.Plate(Inks.Black, Inks.Tape, 0, 0, GaugeFace.Side, GaugeFace.Side, 9));

    private static readonly Sprite FigureBox =
        Engraver.Sprite("Figure box", 48, 26, ink => ink.Plate(Inks.Black, Inks.White, 0, 0, 48, 26));

    private static readonly Sprite LubberMark = Engraver.Sprite("Lubber mark", 14, 12, ink => ink.Shape(Inks.Yellow, "M0 -5 6 5H-6Z"));

    extension(UiRect screen)
    {
        public void SwitchOn() => screen.Picture("Glass", Glass);

        /// <summary>A figure in a white frame.</summary>
        public UiText Boxed(string name, Color color, float x, float y, float width = 48)
        {
            screen.Picture(name + " box", FigureBox, x, y).Rect.Size = new Vector2(width, 26);
            return screen.Figures(name, "0", color, 19, x, y, width - 5);
        }

        /// <summary>A compass rose under its mark, cut off by the bottom of the screen.</summary>
        public UiImage Rose(float top, float scale)
        {
            const float Bottom = -96;
            float height = top - Bottom;
            UiClip window = screen.Window("Rose window", 0, Bottom + (height / 2), GaugeFace.Side - 8, height);
            UiImage rose = window.Picture("Rose", DialArt.CompassCard, 0, (height - (DialArt.CompassCard.NativeSize.Y * scale)) / 2);
            rose.Transform.LocalScale = new Vector3(scale);
            screen.Picture("Lubber mark", LubberMark, 0, top);
            return rose;
        }
    }
}
