/*
 * Paints two repeating pictures of 8 by 8 windows, one for the walls and one for their glow, and
 * combines them in a material. Both take each window's luck from the same noise, so the palest
 * panes are also the brightest when lit. Each picture is painted on first use and then kept.
 */
using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>The one material of all buildings: white wall, for vertex colours to tint, with a repeating grid of windows.</summary>
public static class Facades
{
    private const int Windows = 8;
    private const int Bay = 32;

    private static readonly Color DarkGlass = Color.Hex(0x64809C);
    private static readonly Color PaleGlass = Color.Hex(0xB4CCE0);

    /// <summary>A spot of the picture that is bare wall.</summary>
    public static Rect Plain => default;

    private static Texture Walls => field ??= Paint("Walls", Color.White, luck => Color.Lerp(DarkGlass, PaleGlass, luck * luck));

    /// <summary>
    /// Windows with luck below 0.5 stay dark, and the rest glow in proportion to it.
    /// </summary>
    private static Texture LitWindows => field ??= Paint("Lit windows", Color.Black, luck => Color.White.Shaded(luck < 0.5f ? 0 : luck));

    /// <summary>
    /// One unit of the picture holds 8 windows, so 4 columns by 16 storeys gives 0.5 by 2, and the
    /// texture's wrapping repeats the rest.
    /// </summary>
    public static Rect Glazed(int columns, int storeys) => new(0, 0, (float)columns / Windows, (float)storeys / Windows);

    public static Material NewMaterial(Color windowGlow) => new("Buildings")
    {
        MainTexture = Walls,
        Emission = windowGlow,
        EmissionTexture = windowGlow == Color.Black ? null : LitWindows,
    };

    private static Texture Paint(string name, Color wall, Func<float, Color> glass)
    {
        return Texture.Draw(name, Windows * Bay, Windows * Bay, Draw, TextureWrap.Repeat);

        void Draw(SKCanvas canvas)
        {
            canvas.Clear(wall.ToSkia());
            for (int window = 0; window < Windows * Windows; window++)
            {
                var (column, storey) = (window % Windows, window / Windows);
                // The pane leaves wall on all sides of its bay, so the picture's corner, where
                // Plain lies, is bare.
                canvas.Bar(glass(new Noise(4).Cell(column, storey)), (column + 0.5f) * Bay, (storey + 0.5f) * Bay, 0.6f * Bay, 0.5f * Bay);
            }
        }
    }
}
