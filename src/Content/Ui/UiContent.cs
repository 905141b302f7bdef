namespace Windsock.Content.Ui;

/// <summary>Registers what the interface toolkit loads by path.</summary>
public static class UiContent
{
    public static void Register(ResourceLibrary library)
    {
        library.Add(Font.DefaultPath, () => Fonts.Regular);
    }
}
