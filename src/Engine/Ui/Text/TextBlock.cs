/*
 * Breaks a string into lines and draws them glyph by glyph in a rectangle. Arrange stores its
 * inputs in the one shared instance and runs BreakLines, which calls NextLine until the text is
 * used up and then sets Size. Draw reads that stored state, so it must run before anything
 * arranges another text.
 */
namespace Windsock.Engine;

/// <summary>A text broken into lines. One instance is shared, so it is valid only until the next call of <see cref="Arrange"/>.</summary>
internal sealed class TextBlock
{
    // A text that was fitted exactly must not wrap because of rounding.
    private const float WidthTolerance = 0.01f;

    private static readonly TextBlock Shared = new();

    private readonly List<Line> lines = [];
    private Font font = null!;
    private string text = "";
    private float fontSize;

    public Vector2 Size { get; private set; }

    /// <summary>Breaks at line feeds, and at the last space before a line would outgrow <paramref name="width"/>.</summary>
    public static TextBlock Arrange(string text, Font font, float fontSize, float width = float.PositiveInfinity)
    {
        Shared.text = text;
        Shared.font = font;
        Shared.fontSize = fontSize;
        Shared.BreakLines(width + WidthTolerance);
        return Shared;
    }

    public void Draw(UiPainter painter, Rect area, Align alignment)
    {
        var shares = alignment.Shares();
        var top = area.Min.Y + ((area.Height - Size.Y) * shares.Y) + Size.Y;
        // Y grows upward: one line height below the top is the bottom of the first cell, and the
        // baseline lies font.Baseline ems above that.
        var baseline = top + ((font.Baseline - Font.LineHeight) * fontSize);
        foreach (var line in lines)
        {
            var pen = new Vector2(area.Min.X + ((area.Width - line.Width) * shares.X), baseline);
            foreach (var character in text.AsSpan(line.Start, line.Length))
            {
                painter.Character(font, character, fontSize, pen);
                pen.X += font.Advance(character) * fontSize;
            }

            baseline -= Font.LineHeight * fontSize;
        }
    }

    private void BreakLines(float width)
    {
        lines.Clear();
        var widest = 0f;
        // The bound is inclusive, so an empty text still yields one empty line, and "a\n" yields
        // two.
        for (var start = 0; start <= text.Length;)
        {
            var line = NextLine(start, width);
            lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            // The extra one skips the space or line feed that ended the line, and ensures progress
            // even when the line is empty.
            start += line.Length + 1;
        }

        Size = new Vector2(widest, lines.Count * Font.LineHeight * fontSize);
    }

    private Line NextLine(int start, float width)
    {
        var line = new Line(start, 0, 0f);
        Line? atLastSpace = null;
        for (var i = start; i < text.Length && text[i] != '\n'; i++)
        {
            if (text[i] == ' ')
            {
                atLastSpace = line;
            }

            line = new Line(start, line.Length + 1, line.Width + (font.Advance(text[i]) * fontSize));
            // Without an earlier space there is nowhere to break, so a single long word runs past
            // the width. With "ab cd" overflowing at "d", the line returned is "ab", and the next
            // starts at "c".
            if (line.Width > width && atLastSpace is { } shorter)
            {
                return shorter;
            }
        }

        return line;
    }

    private readonly record struct Line(int Start, int Length, float Width);
}
