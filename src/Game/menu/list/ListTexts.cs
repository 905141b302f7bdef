namespace Windsock.Game;

/// <summary>The texts of the list widgets, each of which may be a plain text or a bitmap-font text.</summary>
internal static class ListTexts
{
    public static (UiText? Plain, UIBitmapFont? Bitmap) On(SceneObject? holder) => (holder?.Get<UiText>(), holder?.Get<UIBitmapFont>());

    /// <summary>Where there are both, only the plain text is written.</summary>
    public static void Write(UiText? plain, UIBitmapFont? bitmap, string text)
    {
        if (plain is not null)
        {
            plain.Text = text;
        }
        else
        {
            bitmap?.text = text;
        }
    }
}
