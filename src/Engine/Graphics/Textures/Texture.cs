using System.Runtime.InteropServices;
using SkiaSharp;

namespace Windsock.Engine;

/// <summary>
/// A picture of sRGB bytes (red, green, blue, straight alpha), top row first.
/// Its pixels are produced when they are first needed, so a run that draws nothing never pays for them.
/// They may be produced on other threads, and more than once: a painter must change nothing but its own picture.
/// </summary>
public class Texture(string name, int width, int height, Func<byte[]>? producePixels = null)
{
    public const int BytesPerPixel = 4;

    private const int LargePixelCount = 512 * 512;

    private readonly Lock painting = new();
    private byte[]? pixels;

    // What a drawn texture was drawn with, so that it can be drawn again at another size.
    private Action<SKCanvas>? drawing;
    private Texture? halfSize;

    public string Name { get; } = name;

    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    public TextureWrap Wrap { get; set; } = TextureWrap.Clamp;

    public TextureFilter Filter { get; set; } = TextureFilter.Mipmapped;

    public int Version { get; private set; }

    public bool IsPainted => pixels is not null;

    /// <summary>Whether it is better painted again than held in memory while nothing shows it.</summary>
    public bool IsLarge => Width * Height >= LargePixelCount;

    public byte[] Pixels => pixels ?? Paint();

    /// <summary>A texture drawn with vector graphics on a transparent canvas, in pixels from the top left.</summary>
    public static Texture Draw(string name, int width, int height, Action<SKCanvas> draw, TextureWrap wrap = TextureWrap.Clamp)
    {
        return new Texture(name, width, height, () => Bands.Rasterize(width, height, draw)) { Wrap = wrap, drawing = draw };
    }

    /// <summary>
    /// For where the picture is never seen larger than half its size: a drawn texture drawn again at half its size, once, and
    /// shared by all that ask; any other, or one whose pixels have been written to, is itself. Its pixels are made without the full
    /// picture's.
    /// </summary>
    public Texture HalfSize()
    {
        if (drawing is not { } draw || Version != 0 || Width < 2 || Height < 2)
        {
            return this;
        }

        lock (painting)
        {
            if (halfSize is null)
            {
                (int width, int height) = (Width / 2, Height / 2);
                (float across, float down) = ((float)width / Width, (float)height / Height);
                halfSize = Draw(Name + " half size", width, height, canvas =>
                {
                    canvas.Scale(across, down);
                    draw(canvas);
                }, Wrap);
                halfSize.Filter = Filter;
            }

            return halfSize;
        }
    }

    /// <summary>A texture whose colour is a function of the uv of each pixel's centre. The function runs on several threads at once.</summary>
    public static Texture Generate(
        string name, int width, int height, Func<float, float, Color> colorAt, TextureWrap wrap = TextureWrap.Clamp)
    {
        return new Texture(name, width, height, () => Bands.Sample(width, height, colorAt)) { Wrap = wrap };
    }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Lets go of the pixels, unless they could not be produced again.</summary>
    /// <returns>How many bytes were let go.</returns>
    public int ForgetPixels()
    {
        if (producePixels is null || Version != 0 || pixels is not { } held)
        {
            return 0;
        }

        pixels = null;
        return held.Length;
    }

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

    private byte[] Paint()
    {
        lock (painting)
        {
            return pixels ??= producePixels?.Invoke() ?? new byte[Width * Height * BytesPerPixel];
        }
    }
}
