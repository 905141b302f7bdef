using SkiaSharp;
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Rotorcraft;

/// <summary>The still part of a camera drone's screen, drawn in pixels of a 1280 by 720 screen about its middle.</summary>
internal static class DroneScreenArt
{
    public static readonly Vector2 Size = new(960, 720);

    private const float PixelsPerUnit = 1024 / 960f;
    private static readonly Vector2 Middle = Size / 2;
    private static readonly Color Shadow = Color.Black.WithAlpha(0.35f);

    public static Texture Paint() => Texture.Draw("Drone screen", 1024, 768, canvas =>
    {
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(PixelsPerUnit);
        PaintFrame(canvas);
        PaintCentre(canvas);
        PaintTiltScale(canvas);
        PaintStrip(canvas);
    });

    /// <summary>Corner marks round the middle of the picture.</summary>
    private static void PaintFrame(SKCanvas canvas)
    {
        var half = new Vector2(330, 200);
        const float Arm = 42;
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            Vector2 at = Middle + (corner * half);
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
        const float X = 480 + 420;
        const float Top = 360 - 170;
        const float Bottom = 360 + 70;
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
        var centre = new Vector2(Middle.X, Middle.Y + 320);
        using SKPaint panel = Art.Fill(Theme.Panel.WithAlpha(0.7f));
        canvas.DrawRoundRect(centre.X - 260, centre.Y - 21, 520, 42, 12, 12, panel);
        canvas.Label("REC", new Vector2(centre.X - 200, centre.Y), 17, Theme.Text);
        string[] settings = ["4K 30", "ISO 100", "1/500", "EV 0.0"];
        foreach ((int index, string setting) in settings.Index())
        {
            canvas.Label(setting, new Vector2(centre.X - 90 + (index * 100), centre.Y), 16, Theme.Muted);
        }
    }

    private static void Stroke(SKCanvas canvas, Vector2[] line, float width)
    {
        using SKPaint under = Art.Stroke(Shadow, width + 3);
        using SKPaint over = Art.Stroke(Color.White.WithAlpha(0.9f), width);
        using SKPath path = Art.Polygon(line, closed: false);
        canvas.DrawPath(path, under);
        canvas.DrawPath(path, over);
    }
}
