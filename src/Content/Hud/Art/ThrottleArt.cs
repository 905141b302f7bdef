/*
 * Paints the two pictures of a throttle, its slots and its grip, once for each supported number of
 * engines. Both share the same width, and the slots are as tall as the lever's travel. The number
 * of engines sets the width of the slot and how many handles the grip is split into.
 */
using SkiaSharp;
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>The throttle quadrant's slots and grip, for one, two or four engines.</summary>
public sealed record ThrottleArt(Sprite Slots, Sprite Grip)
{
    public const float Width = 72;
    public const float Travel = 196;

    private const float GripHeight = 30;

    public static ThrottleArt Single { get; } = For(1);

    public static ThrottleArt Twin { get; } = For(2);

    public static ThrottleArt Quad { get; } = For(4);

    private static ThrottleArt For(int engines) => new(
        Shapes.Paint($"ThrottleSlots{engines}", new Vector2(Width, Travel), canvas => DrawSlots(canvas, engines)),
        Shapes.Paint($"ThrottleGrip{engines}", new Vector2(Width, GripHeight), canvas => DrawGrip(canvas, engines)));

    private static void DrawSlots(SKCanvas canvas, int engines)
    {
        // One engine gets a slot from 24 to 48; two and four share a single wide one from 10 to
        // 62.
        float slotWidth = engines == 1 ? 24 : 52;
        canvas.DrawRoundRect(SKRect.Create((Width - slotWidth) / 2, 0, slotWidth, Travel), 6, 6, Art.Fill(Color.Black.WithAlpha(0.4f)));
        using SKPaint pen = Art.Stroke(Theme.Muted.WithAlpha(0.55f), 1);
        for (int tenth = 0; tenth <= 10; tenth++)
        {
            // Runs from 1 to 195, which keeps the end marks inside the picture. Tenths 0, 5 and 10
            // get the long marks, the middle one at 98.
            float y = 1 + ((Travel - 2) * tenth / 10);
            float length = tenth % 5 == 0 ? 7 : 3;
            canvas.DrawLine(1, y, 1 + length, y, pen);
            canvas.DrawLine(Width - 1, y, Width - 1 - length, y, pen);
        }
    }

    private static void DrawGrip(SKCanvas canvas, int engines)
    {
        float width = Width / engines;
        for (int engine = 0; engine < engines; engine++)
        {
            // Each handle gives up 0.75 on both sides, leaving 1.5 between neighbours: four
            // engines give handles 16.5 wide.
            var grip = SKRect.Create((engine * width) + 0.75f, 0, width - 1.5f, GripHeight);
            canvas.DrawRoundRect(grip, 7, 7, Art.Fill(Color.Hex(0x8C9AB0)));
            // The white face stops 4 short of the grey one, which shows below it as a lower edge.
            // The three lines at 8, 13 and 18 are centred on this face.
            canvas.DrawRoundRect(grip with { Bottom = GripHeight - 4 }, 7, 7, Art.Fill(Color.White));
            for (float y = 8; y <= 18; y += 5)
            {
                canvas.DrawLine(grip.Left + (width / 4), y, grip.Right - (width / 4), y, Art.Stroke(Theme.Muted, 1.5f));
            }
        }
    }
}
