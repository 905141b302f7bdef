using System.Globalization;

namespace Windsock.Engine;

/// <summary>
/// One character of a font as a sprite, named by its decimal code and as large as its cell in a line of text.
/// It is drawn from the font's atlas instead of from a picture of its own, so it is sharp at every resolution.
/// </summary>
public sealed class GlyphSprite : Sprite
{
    private static readonly Texture NoPicture = new("Glyph", 1, 1);

    private readonly Font font;
    private readonly char character;

    public GlyphSprite(Font font, char character, float fontSize)
        : base(((int)character).ToString(CultureInfo.InvariantCulture), NoPicture, Cell(font, character, fontSize))
    {
        this.font = font;
        this.character = character;
    }

    internal void Draw(UiPainter painter, Rect cell)
    {
        var fontSize = cell.Height / Font.LineHeight;
        painter.Character(font, character, fontSize, cell.Min + new Vector2(0f, font.Baseline * fontSize));
    }

    private static Rect Cell(Font font, char character, float fontSize) =>
        new(0f, 0f, font.Advance(character) * fontSize, Font.LineHeight * fontSize);
}
