namespace Windsock.Content.Ui;

/// <summary>The bitmap fonts, one for each <see cref="TextStyle"/>, and the controller that serves them to a scene.</summary>
public static class BitmapFonts
{
    private const string Punctuation = "–—‘’“”•…";

    private static FontType[]? fonts;
    private static UIBitmapFontController? controller;

    /// <summary>The present scene's controller, made when its first label is built.</summary>
    public static UIBitmapFontController Controller
    {
        get
        {
            if (controller.IsMissing())
            {
                fonts ??= [.. Enum.GetValues<TextStyle>().Select(Cut)];
                controller = new SceneObject(nameof(UIBitmapFontController)).Add(new UIBitmapFontController { fonts = fonts });
            }

            return controller;
        }
    }

    private static FontType Cut(TextStyle style)
    {
        var (font, size, _) = Fonts.Of(style);
        var latin = Enumerable.Range(0, 256).Select(code => (char)code).Where(character => !char.IsControl(character));
        return new FontType
        {
            fontName = style.ToString(),
            fontCharacters = [.. latin.Concat(Punctuation).Select(character => new GlyphSprite(font, character, size))],
        };
    }
}
