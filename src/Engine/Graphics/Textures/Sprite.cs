namespace Windsock.Engine;

/// <summary>A named part of a texture, for the interface. The region is in pixels from the texture's top left.</summary>
public class Sprite(string name, Texture texture, Rect region)
{
    public Sprite(Texture texture)
        : this(texture.Name, texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public string Name { get; } = name;

    public Texture Texture { get; } = texture;

    public Rect Region { get; } = region;

    /// <summary>Above 1 for a sprite that is painted finer than it is shown.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>The point that the sprite turns about, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The sprite's own size in canvas units.</summary>
    public Vector2 NativeSize => new Vector2(Region.Width, Region.Height) / PixelsPerUnit;

    /// <summary>The left, bottom, right and top margins, in canvas units, that keep their size when sliced.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The texture coordinates of a point of the sprite, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    public Vector2 UvAt(float x, float y)
    {
        return new Vector2((Region.X + (x * Region.Width)) / Texture.Width, (Region.Y + ((1 - y) * Region.Height)) / Texture.Height);
    }
}
