namespace Windsock.Content.Airplanes;

/// <summary>Lays an airplane's skins out side by side on one square texture, as large as they will go.</summary>
public sealed class Atlas
{
    public const int Size = 1024;

    /// <summary>Paint runs this many pixels over the edge of each chart, so that smaller mip levels do not mix neighbours.</summary>
    public const int Bleed = 6;

    /// <summary>The top rows stay white for the parts that are coloured by their vertices.</summary>
    public const int BlankRows = 16;

    private readonly Dictionary<ISkin, Vector2> corners = [];

    public Atlas(IEnumerable<ISkin> skins)
    {
        Skins = [.. skins.OrderByDescending(skin => skin.Chart.Height)];
        PixelsPerUnit = Size / MathF.Sqrt(Skins.Sum(skin => skin.Chart.Width * skin.Chart.Height));
        while (!TryPack())
        {
            PixelsPerUnit *= 0.98f;
        }
    }

    /// <summary>A cell that shows plain white.</summary>
    public static Rect Blank { get; } = new(0.5f, BlankRows / 4f / Size, 0, 0);

    public IReadOnlyList<ISkin> Skins { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The pixel at which the origin of a skin's chart lies.</summary>
    public Vector2 OriginOf(ISkin skin)
    {
        return corners[skin] - (new Vector2(skin.Chart.X, skin.Chart.Y) * PixelsPerUnit);
    }

    /// <summary>The mesh builder's cell under which points of a skin's chart can be given as texture coordinates.</summary>
    public Rect CellOf(ISkin skin)
    {
        var origin = OriginOf(skin) / Size;
        return new Rect(origin.X, origin.Y, PixelsPerUnit / Size, PixelsPerUnit / Size);
    }

    /// <summary>Puts each chart, tallest first, in the first free space that holds it, and splits what is left of that space in two.</summary>
    private bool TryPack()
    {
        List<Rect> free = [new Rect(0, BlankRows, Size, Size - BlankRows)];
        foreach (var skin in Skins)
        {
            float width = MathF.Ceiling(skin.Chart.Width * PixelsPerUnit) + (2 * Bleed);
            float height = MathF.Ceiling(skin.Chart.Height * PixelsPerUnit) + (2 * Bleed);
            int index = free.FindIndex(space => space.Width >= width && space.Height >= height);
            if (index < 0)
            {
                return false;
            }

            var taken = free[index];
            corners[skin] = new Vector2(taken.X + Bleed, taken.Y + Bleed);
            free[index] = new Rect(taken.X + width, taken.Y, taken.Width - width, height);
            free.Insert(index + 1, new Rect(taken.X, taken.Y + height, taken.Width, taken.Height - height));
        }

        return true;
    }
}
