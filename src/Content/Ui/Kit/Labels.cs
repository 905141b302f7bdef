namespace Windsock.Content.Ui;

/// <summary>Builds texts in the theme's styles.</summary>
public static class Labels
{
    private const float DefaultWidth = 200f;

    extension(UiWidget parent)
    {
        /// <summary>A text one line high until sized. It shrinks rather than overflow, as typefaces differ between machines.</summary>
        public UiText Label(string name, string text, TextStyle style = TextStyle.Body, Align alignment = Align.Centre, Color? color = null)
        {
            var (font, size, styleColor) = Fonts.Of(style);
            var label = new UiText
            {
                Text = text,
                Font = font,
                FontSize = size,
                Color = color ?? styleColor,
                Alignment = alignment,
                ShrinkToFit = true,
            };
            return parent.Widget(name, label).Sized(DefaultWidth, size * Font.LineHeight);
        }

        /// <summary>A text drawn from glyph sprites. It is as large as its text and grows away from where it is anchored.</summary>
        public UIBitmapFont BitmapLabel(
            string name, string text, TextStyle style = TextStyle.Body, Align alignment = Align.Centre, Color? color = null)
        {
            var lines = parent.Column(name, 0f, alignment);
            var label = lines.Owner.Add(new UIBitmapFont
            {
                fontController = BitmapFonts.Controller,
                fontIndex = (int)style,
                layoutGroup = lines,
                canvasGroup = lines.Owner.Add<UiGroup>(),
            });
            label.color = color ?? Fonts.Of(style).Color;
            label.text = text;
            return label;
        }
    }

    extension(UiText label)
    {
        public UiText Wrapped()
        {
            label.Wrap = true;
            return label;
        }

        public UiText Shadowed()
        {
            label.Shadow = true;
            return label;
        }

        public UiText WithFontSize(float size)
        {
            label.FontSize = size;
            return label;
        }
    }
}
