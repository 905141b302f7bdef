using SkiaSharp;
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Rotorcraft;

/// <summary>The still part of a camera drone's screen, drawn in pixels of a 1280 by 720 screen about its middle.</summary>
internal static class DroneScreenArt
{
    public static readonly Vector2 Size = new(960, 720);

    private const float PixelsPerUnit = 1024 / 960f;
    private const float Arm = 42;
    private const float TiltX = 480 + 420;
    private const float TiltTop = 360 - 170;
    private const float TiltBottom = 360 + 70;
    private static readonly Vector2 Middle = Size / 2;
    private static readonly Vector2 FrameHalf = new(330, 200);
    private static readonly Vector2 StripCentre = Middle + new Vector2(0, 320);
    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];
    private static readonly Color Shadow = Color.Black.WithAlpha(0.35f);

    /// <summary>
    /// The parts of the picture that hold anything, as rectangles with y down from the top. Only these are drawn: the rest of
    /// the screen is clear, and would cost as much to blend.
    /// </summary>
    public static Rect[] Pieces()
    {
        var corner = new Vector2(56);
        return
        [
            .. Corners.Select(way => Around(Middle + (way * FrameHalf) - (way * (Arm / 2)), corner)),
            Around(Middle, new Vector2(72)),
            Around(new Vector2(TiltX, (TiltTop + TiltBottom) / 2), new Vector2(76, TiltBottom - TiltTop + 76)),
            Around(StripCentre, new Vector2(528, 50)),
        ];
    }

    // Drawn across the screen at about its own size, so it needs no smaller copies for the distance.
    public static Texture Paint()
    {
        Texture picture = Texture.Draw("Drone screen", 1024, 768, canvas =>
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(PixelsPerUnit);
            PaintFrame(canvas);
            PaintCentre(canvas);
            PaintTiltScale(canvas);
            PaintStrip(canvas);
        });
        picture.Filter = TextureFilter.Smooth;
        return picture;
    }

    /// <summary>Corner marks round the middle of the picture.</summary>
    private static void PaintFrame(SKCanvas canvas)
    {
        foreach (Vector2 corner in Corners)
        {
            Vector2 at = Middle + (corner * FrameHalf);
            Vector2[] mark = [at - new Vector2(0, corner.Y * Arm), at, at - new Vector2(corner.X * Arm, 0)];
            Stroke(canvas, mark, 3);
        }
    }

    private static void PaintCentre(SKCanvas canvas)
    {
        foreach (Vector2 way in (ReadOnlySpan<Vector2>)[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
        {
            Stroke(canvas, [Middle + (way * 10), Middle + (way * 30)], 2.5f);
        }

        using SKPaint dot = Art.Fill(Color.White);
        canvas.DrawCircle(Middle.X, Middle.Y, 2.5f, dot);
    }

    /// <summary>The gimbal's tilt, from the horizon at the top to straight down at the bottom; the marker moves over it.</summary>
    private static void PaintTiltScale(SKCanvas canvas)
    {
        const float X = TiltX;
        const float Top = TiltTop;
        const float Bottom = TiltBottom;
        using SKPaint panel = Art.Fill(Theme.Panel.WithAlpha(0.55f));
        canvas.DrawRoundRect(X - 34, Top - 34, 68, Bottom - Top + 68, 12, 12, panel);
        Stroke(canvas, [new(X, Top), new(X, Bottom)], 2);
        for (int step = 0; step <= 6; step++)
        {
            float y = float.Lerp(Top, Bottom, step / 6f);
            float length = step % 3 == 0 ? 14 : 8;
            Stroke(canvas, [new(X, y), new(X + length, y)], 2);
        }

        canvas.Label("0°", new Vector2(X + 2, Top - 18), 13, Theme.Muted);
        canvas.Label("-90°", new Vector2(X + 2, Bottom + 18), 13, Theme.Muted);
    }

    /// <summary>A strip along the bottom, between the sticks: the recording lamp and the camera's settings.</summary>
    private static void PaintStrip(SKCanvas canvas)
    {
        Vector2 centre = StripCentre;
        using SKPaint panel = Art.Fill(Theme.Panel.WithAlpha(0.7f));
        canvas.DrawRoundRect(centre.X - 260, centre.Y - 21, 520, 42, 12, 12, panel);
        canvas.Label("REC", new Vector2(centre.X - 200, centre.Y), 17, Theme.Text);
        string[] settings = ["4K 30", "ISO 100", "1/500", "EV 0.0"];
        foreach ((int index, string setting) in settings.Index())
        {
            canvas.Label(setting, new Vector2(centre.X - 90 + (index * 100), centre.Y), 16, Theme.Muted);
        }
    }

    private static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), size);

    private static void Stroke(SKCanvas canvas, Vector2[] line, float width)
    {
        using SKPaint under = Art.Stroke(Shadow, width + 3);
        using SKPaint over = Art.Stroke(Color.White.WithAlpha(0.9f), width);
        using SKPath path = Art.Polygon(line, closed: false);
        canvas.DrawPath(path, under);
        canvas.DrawPath(path, over);
    }
}
