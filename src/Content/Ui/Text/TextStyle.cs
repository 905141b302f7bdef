namespace Windsock.Content.Ui;

/// <summary>The kinds of text in the theme. The values are also the indices of the bitmap fonts.</summary>
public enum TextStyle
{
    Body,
    Caption,
    Strong,
    Heading,
    Title,
}
