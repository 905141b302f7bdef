namespace Windsock.Content.Airplanes;

/// <summary>Lays an airplane's skins out side by side, as large as they will go, on the shape of texture that suits them best.</summary>
public sealed class Atlas
{
    /// <summary>Paint runs this many pixels over the edge of each chart, so that smaller mip levels do not mix neighbours.</summary>
    public const int Bleed = 6;

    /// <summary>About as many as can be painted and sent to the renderer without a pause in the hangar.</summary>
    private const int PixelBudget = 1_400_000;

    /// <summary>The top rows stay white for the parts that are coloured by their vertices.</summary>
    private const int BlankRows = 16;

    /// <summary>Wings have large plain markings, and leave the room to the fuselage's windows and lettering.</summary>
    private const float WingFineness = 0.7f;

    /// <summary>
    /// Sides lie halfway between its multiples, so none is a power of two. For those, a software rasteriser would stop to compile
    /// the paint's shader anew.
    /// </summary>
    private const int SideStep = 64;

    private readonly Dictionary<ISkin, Vector2> corners = [];
    private readonly float finest;

    private Atlas(IEnumerable<ISkin> skins, int width)
    {
        Skins = [.. skins.OrderByDescending(skin => skin.Chart.Height * FinenessOf(skin))];
        Width = width;
        Height = (PixelBudget / width / SideStep * SideStep) + (SideStep / 2);
        finest = width / Skins.Max(skin => skin.Chart.Width * FinenessOf(skin));
        while (!TryPack())
        {
            finest *= 0.98f;
        }
    }

    /// <summary>A cell that shows plain white.</summary>
    public static Rect Blank { get; } = new(0.5f, 0.004f, 0, 0);

    public IReadOnlyList<ISkin> Skins { get; }

    public int Width { get; }

    public int Height { get; }

    public static Atlas Of(IReadOnlyList<ISkin> skins)
    {
        const int Narrowest = 1024 + (SideStep / 2);
        const int Shapes = 17;
        return Enumerable.Range(0, Shapes).Select(shape => new Atlas(skins, Narrowest + (shape * SideStep))).MaxBy(atlas => atlas.finest)!;
    }

    public float PixelsPerUnit(ISkin skin)
    {
        return finest * FinenessOf(skin);
    }

    /// <summary>The pixel at which the origin of a skin's chart lies.</summary>
    public Vector2 OriginOf(ISkin skin)
    {
        return corners[skin] - (skin.Chart.Min * PixelsPerUnit(skin));
    }

    /// <summary>The mesh builder's cell under which points of a skin's chart can be given as texture coordinates.</summary>
    public Rect CellOf(ISkin skin)
    {
        var size = new Vector2(Width, Height);
        return new Rect(OriginOf(skin) / size, new Vector2(PixelsPerUnit(skin)) / size);
    }

    private static float FinenessOf(ISkin skin)
    {
        return skin.Zone == Zone.Fuselage ? 1 : WingFineness;
    }

    /// <summary>Puts each chart, tallest first, in the first free space that holds it, and splits the rest of that space in two.</summary>
    private bool TryPack()
    {
        List<Rect> free = [new Rect(0, BlankRows, Width, Height - BlankRows)];
        foreach (var skin in Skins)
        {
            var size = (skin.Chart.Size * PixelsPerUnit(skin)) + new Vector2(2 * Bleed);
            var (width, height) = (MathF.Ceiling(size.X), MathF.Ceiling(size.Y));
            int index = free.FindIndex(space => space.Width >= width && space.Height >= height);
            if (index < 0)
            {
                return false;
            }

            var taken = free[index];
            corners[skin] = taken.Min + new Vector2(Bleed);
            free[index] = new Rect(taken.X + width, taken.Y, taken.Width - width, height);
            free.Insert(index + 1, new Rect(taken.X, taken.Y + height, taken.Width, taken.Height - height));
        }

        return true;
    }
}
