using Windsock.Content.Modelling;

namespace Windsock.Content.Ui;

/// <summary>The theme's two fonts, and the font, size and colour of each text style.</summary>
public static class Fonts
{
    public static Font Regular { get; } = new(new SystemTypeface(() => Typefaces.Regular));

    public static Font Bold { get; } = new(new SystemTypeface(() => Typefaces.Bold));

    public static (Font Font, float Size, Color Color) Of(TextStyle style) => style switch
    {
        TextStyle.Caption => (Regular, 14f, Theme.Muted),
        TextStyle.Strong => (Bold, 18f, Theme.Text),
        TextStyle.Heading => (Bold, 24f, Theme.Text),
        TextStyle.Title => (Bold, 36f, Theme.Text),
        _ => (Regular, 18f, Theme.Text),
    };
}
