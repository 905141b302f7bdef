using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Ui;

/// <summary>The plain shapes that widgets are made of. All but <see cref="Panel"/> and <see cref="Card"/> are white, to be tinted.</summary>
public static class Shapes
{
    // Fine enough for a 4K screen, where a canvas unit is three pixels.
    private const int PixelsPerUnit = 4;
    private const float StretchedUnits = 4f;

    private static readonly Dictionary<(float Radius, float Thickness), Sprite> Boxes = [];

    public static Sprite Circle { get; } =
        Paint("Circle", new Vector2(64f), canvas => canvas.DrawCircle(32f, 32f, 31.5f, Art.Fill(Color.White)));

    /// <summary>A rounded box in the panel colour, with a hairline edge.</summary>
    public static Sprite Panel { get; } = Sliced("Panel", Theme.PanelRadius, (canvas, box) => PaintPanel(canvas, box, Theme.Panel));

    /// <summary>A panel dense enough that labels and words in the sky behind it do not read through.</summary>
    public static Sprite Card { get; } = Sliced("Card", Theme.PanelRadius, (canvas, box) => PaintPanel(canvas, box, Theme.Card));

    /// <summary>A rounded box, lit a little from above.</summary>
    public static Sprite Button { get; } = Sliced("Button", Theme.ControlRadius, (canvas, box) =>
    {
        using var paint = Art.Gradient(Theme.ControlRadius, Theme.ControlRadius + StretchedUnits, Color.White, Color.Hex(0xE2E2E2));
        canvas.DrawRoundRect(box, paint);
    });

    /// <summary>Opaque at the bottom and clear at the top: a shade behind text that stands on a picture.</summary>
    public static Sprite Fade { get; } = new(Texture.Generate("Fade", 2, 128, (_, v) => Color.White.WithAlpha(Maths.SmoothStep(v))));

    /// <summary>A rounded box of any size. One thinner than twice the radius gets fully round ends.</summary>
    public static Sprite Rounded(float radius = Theme.ControlRadius) => Outline(radius, 0f);

    /// <summary>The edge of a rounded box, or the whole box when the thickness is zero.</summary>
    public static Sprite Outline(float radius = Theme.ControlRadius, float thickness = 2f)
    {
        if (!Boxes.TryGetValue((radius, thickness), out var sprite))
        {
            Boxes[(radius, thickness)] = sprite = Sliced("Rounded", radius, (canvas, box) =>
            {
                box.Deflate(thickness / 2f, thickness / 2f);
                canvas.DrawRoundRect(box, thickness > 0f ? Art.Stroke(Color.White, thickness) : Art.Fill(Color.White));
            });
        }

        return sprite;
    }

    /// <summary>A sprite drawn in canvas units from its top left, and painted finely enough to stay sharp on any screen.</summary>
    public static Sprite Paint(string name, Vector2 size, Action<SKCanvas> draw, float border = 0f)
    {
        var texture = Texture.Draw(name, (int)(size.X * PixelsPerUnit), (int)(size.Y * PixelsPerUnit), canvas =>
        {
            canvas.Scale(PixelsPerUnit);
            draw(canvas);
        });
        return new Sprite(texture) { PixelsPerUnit = PixelsPerUnit, Border = new Vector4(border) };
    }

    private static Sprite Sliced(string name, float radius, Action<SKCanvas, SKRoundRect> draw)
    {
        var side = (2f * radius) + StretchedUnits;
        return Paint(name, new Vector2(side), canvas => draw(canvas, new SKRoundRect(SKRect.Create(side, side), radius)), radius);
    }

    private static void PaintPanel(SKCanvas canvas, SKRoundRect box, Color color)
    {
        canvas.DrawRoundRect(box, Art.Fill(color));
        box.Deflate(0.5f, 0.5f);
        canvas.DrawRoundRect(box, Art.Stroke(Theme.Line, 1f));
    }
}
