namespace Windsock.Game;

/// <summary>Holds a scene's bitmap fonts. The children of its object are the pool of idle glyphs.</summary>
public sealed class UIBitmapFontController : Component
{
    public FontType[] fonts = [];

    public string[] GetFontNames() => Array.ConvertAll(fonts, font => font.fontName);

    /// <summary>A glyph showing the character, or null if the font has none. Giving it a parent takes it out of the pool.</summary>
    public Transform? GetSprite(char character, int fontIndex, Color color)
    {
        if (fontIndex < 0 || fontIndex >= fonts.Length || fonts[fontIndex].Find(character) is not { } sprite)
        {
            return null;
        }

        var glyph = Transform.Children is [var idle, ..] ? idle.Owner : new SceneObject("Glyph");
        var image = glyph.Get<UiImage>() ?? glyph.Add<UiImage>();
        image.BlocksPointer = false;
        image.KeepAspect = true;
        image.Sprite = sprite;
        image.Color = color;
        image.Rect.Pivot = sprite.Pivot;
        image.UseNativeSize();

        // A pooled glyph must not carry its last text's fade into the next.
        image.CrossFade(Color.White, 0f);
        glyph.Active = true;
        return glyph.Transform;
    }

    /// <summary>Takes a glyph back into the pool.</summary>
    public void Recycle(Transform glyph)
    {
        glyph.Owner.Active = false;
        glyph.SetParent(Transform, keepWorld: false);
    }
}
