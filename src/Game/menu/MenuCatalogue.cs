namespace Windsock.Game;

/// <summary>Comparing the ids of the menu's catalogues, which may differ in case and padding.</summary>
public static class MenuCatalogue
{
    public static string Key(string id) => id.Trim().ToLowerInvariant();

    public static bool SameId(string a, string b) => Key(a) == Key(b);
}
