namespace Windsock.Engine;

/// <summary>A tinted sprite, or a plain rectangle without one. A sprite with a border is sliced: its corners keep their size.</summary>
public sealed class UiImage : UiGraphic
{
    public UiImage()
    {
        BlocksPointer = true;
    }

    public Sprite? Sprite { get; set; }

    /// <summary>The share of the image that shows, from its left edge.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>Shows the sprite undistorted, as large as fits the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The part of an unsliced sprite to show, in shares of it. Moving it scrolls a repeating texture.</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void UseNativeSize()
    {
        if (Sprite is not null)
        {
            Rect.Size = Sprite.NativeSize;
        }
    }

    internal override void Draw(UiPainter painter)
    {
        var area = KeepAspect && Sprite is not null ? Shrink(Rect.Area, Sprite.NativeSize) : Rect.Area;
        painter.LimitFill(area, FillAmount);
        if (Sprite is GlyphSprite glyph)
        {
            glyph.Draw(painter, area);
        }
        else if (Sprite is not null && Sprite.Border != Vector4.Zero)
        {
            DrawSliced(painter, area, Sprite);
        }
        else
        {
            painter.Quad(area, Sprite, UvRect);
        }
    }

    private static void DrawSliced(UiPainter painter, Rect area, Sprite sprite)
    {
        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);

        // In a rectangle too small for them the corners shrink alike on both axes, so that round ones stay round.
        var room = area.Size / Vector2.Max(low + high, new Vector2(float.Epsilon));
        var shrink = MathF.Min(1f, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + (low * shrink), area.Max - (high * shrink), area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.NativeSize, Vector2.One - (high / sprite.NativeSize), Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                painter.Quad(Cell(cuts, column, row), sprite, Cell(shares, column, row));
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);

    private static Rect Shrink(Rect area, Vector2 shape)
    {
        var size = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(area.Centre - (size / 2f), size);
    }
}
