using System.Globalization;

namespace Windsock.Game;

/// <summary>A bitmap font: sprites that are named by the decimal code of their character.</summary>
public sealed class FontType
{
    public required string fontName;
    public required Sprite?[] fontCharacters;

    private Dictionary<char, Sprite>? dict;

    public Sprite? Find(char character) => (dict ??= CreateDictionary()).GetValueOrDefault(character);

    private Dictionary<char, Sprite> CreateDictionary() =>
        fontCharacters.OfType<Sprite>().ToDictionary(sprite => (char)int.Parse(sprite.Name, CultureInfo.InvariantCulture));
}
