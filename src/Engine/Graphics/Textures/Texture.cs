using System.Runtime.InteropServices;
using SkiaSharp;

namespace Windsock.Engine;

/// <summary>
/// A picture of sRGB bytes (red, green, blue, straight alpha), top row first.
/// Its pixels are produced when they are first needed, so a run that draws nothing never pays for them.
/// Several textures may be produced at once, on other threads: a painter must change nothing but its own picture.
/// </summary>
public class Texture(string name, int width, int height, Func<byte[]>? producePixels = null)
{
    public const int BytesPerPixel = 4;

    private readonly Lock painting = new();
    private byte[]? pixels;

    public string Name { get; } = name;

    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    public TextureWrap Wrap { get; set; } = TextureWrap.Clamp;

    public TextureFilter Filter { get; set; } = TextureFilter.Mipmapped;

    public int Version { get; private set; }

    public bool IsPainted => pixels is not null;

    public byte[] Pixels
    {
        get
        {
            lock (painting)
            {
                return pixels ??= producePixels?.Invoke() ?? new byte[Width * Height * BytesPerPixel];
            }
        }
    }

    /// <summary>A texture drawn with vector graphics on a transparent canvas, in pixels from the top left.</summary>
    public static Texture Draw(string name, int width, int height, Action<SKCanvas> draw, TextureWrap wrap = TextureWrap.Clamp)
    {
        return new Texture(name, width, height, () => Rasterise(width, height, draw)) { Wrap = wrap };
    }

    /// <summary>A texture whose colour is a function of the uv of each pixel's centre.</summary>
    public static Texture Generate(
        string name, int width, int height, Func<float, float, Color> colorAt, TextureWrap wrap = TextureWrap.Clamp)
    {
        return new Texture(name, width, height, () => Sample(width, height, colorAt)) { Wrap = wrap };
    }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Takes on another texture's size and pixels, so that whatever shows this one shows that picture.</summary>
    public void Load(Texture picture)
    {
        (Width, Height, pixels) = (picture.Width, picture.Height, picture.Pixels);
        MarkChanged();
    }

    public Color PixelAt(int x, int y)
    {
        return PackedColor.Unpack(MemoryMarshal.Cast<byte, uint>(Pixels)[(y * Width) + x]);
    }

    internal static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static byte[] Rasterise(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(Layout(width, height).WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        using var straight = new SKBitmap(Layout(width, height));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return straight.Bytes;
    }

    private static byte[] Sample(int width, int height, Func<float, float, Color> colorAt)
    {
        byte[] bytes = new byte[width * height * BytesPerPixel];
        Span<uint> packed = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                packed[(y * width) + x] = PackedColor.Pack(colorAt((x + 0.5f) / width, (y + 0.5f) / height));
            }
        }

        return bytes;
    }
}
