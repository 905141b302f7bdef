/*
 * Builds two engine displays: Bars, with upright bars, sliding pointers and a gear window, and
 * Rings, with two round scales above a compass rose. Each lays a painted scale over the glass,
 * creates the moving parts on top and hands them to a component in one initialiser. Scale and
 * parts are placed separately from the same constants, so a position must be changed through its
 * constant to keep the two in line. The helpers shape each part so that plain scaling, sliding or
 * turning gives the right reading.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Cockpits;

/// <summary>
/// Puts together the jets' engine displays. Their figures start out as the names of their units, which is what the 3D cockpit
/// goes on showing.
/// </summary>
internal static class EngineScreens
{
    private const float BarHeight = 94;
    private const float BarFoot = -24;
    private const float BarWidth = 22;
    private const float FiguresY = -38;
    private const float ThrottleX = -81;
    private const float EprX = -45;
    private const float N1X = -6;
    private const float EgtX = 33;
    private const float FlapX = 74;
    private const float GearY = -74;
    private const float ShutterHeight = 24;
    private const int FlapNotches = 4;
    /// <summary>
    /// Four notches have three gaps between them, so the pointer spans the track in three quarters
    /// of maxFlapY. A move of a quarter of maxFlapY is then one gap between marks, 94 / 3 or about
    /// 31.3 units.
    /// </summary>
    private const float FlapTravel = BOEINGEngine.maxFlapY * (FlapNotches - 1) / FlapNotches;

    private const float RingX = 48;
    private const float RingY = 54;
    private const float RingFiguresY = -8;

    private static readonly Sprite BarScales = Engraver.Sprite("Engine bars", GaugeFace.Side, GaugeFace.Side, PaintBarScales);
    private static readonly Sprite RingScales = Engraver.Sprite("Engine rings", GaugeFace.Side, GaugeFace.Side, PaintRingScales);
    /// <summary>
    /// Points to the right, so the markers are placed 7 units left of their column to bring the tip
    /// up to the track's line.
    /// </summary>
    private static readonly Sprite Pointer = Engraver.Sprite("Pointer", 16, 16, ink => ink.Shape(Color.White, "M7 0-6 7V-7Z"));
    private static readonly Sprite RingNeedle = Engraver.Sprite("Ring needle", 10, 84, ink => ink.Shape(Inks.White, "M0 33 3 -4H-3Z"));
    private static readonly Sprite RingBug = Engraver.Sprite("Ring bug", 14, 84, ink => ink.Shape(Inks.Cyan, "M0 30 6 41H-6Z"));

    public static void Bars(UiRect screen)
    {
        screen.SwitchOn();
        screen.Picture("Scales", BarScales);
        // Each bar is made once and handed over twice below, as a rect and as an image, so both
        // fields refer to the same bar.
        var (epr, n1, egt) = (Bar(screen, "EPR", EprX), Bar(screen, "N1", N1X), Bar(screen, "EGT", EgtX));
        screen.Owner.Add(new BOEINGEngine
        {
            trottle = Marker(screen, "Throttle", Inks.Magenta, ThrottleX - 7, BarFoot, BOEINGEngine.maxTrottleDeslocY),
            flap = Marker(screen, "Flap", Inks.Green, FlapX - 7, BarFoot + BarHeight, FlapTravel),
            pressionEPR = epr.Rect,
            imageEPR = epr,
            pressionN1 = n1.Rect,
            imageN1 = n1,
            pressionEGT = egt.Rect,
            imageEGT = egt,
            labelEPG = [screen.Figures("EPR figure", "×", Inks.Green, 14, EprX, FiguresY, 38)],
            labelN1 = [screen.Figures("N1 figure", "%", Inks.Green, 14, N1X, FiguresY, 38)],
            labelEGT = [screen.Figures("EGT figure", "°C", Inks.Green, 14, EgtX, FiguresY, 38)],
            flapNumber = screen.Figures("Flap figure", "DEG", Inks.Green, 14, FlapX, FiguresY, 38),
            gearBlocker = GearShutter(screen),
            gearStatus = screen.Figures("Gear word", "DOWN", Inks.Black, 17, 30, GearY, 80),
        });
    }

    public static void Rings(UiRect screen)
    {
        screen.SwitchOn();
        screen.Picture("Scales", RingScales);
        // Left engine first. The arrays made from this one keep that order, so the same index
        // means the same engine in each.
        UiRect[] rings = [Ring(screen, -RingX), Ring(screen, RingX)];
        screen.Owner.Add(new LEARJETEngine
        {
            trottle = Array.ConvertAll(rings, ring => ring.Picture("Throttle", RingBug).Rect),
            pressionEPR = Array.ConvertAll(rings, ring => ring.Picture("EPR", RingNeedle).Rect),
            labelEPG = screen.Figures("EPR figure", "×", Inks.Green, 14, -60, RingFiguresY - 3, 44),
            labelN1 = screen.Figures("N1 figure", "%", Inks.Green, 14, 0, RingFiguresY - 3, 44),
            labelEGT = screen.Figures("EGT figure", "°C", Inks.Green, 14, 60, RingFiguresY - 3, 44),
            compass = screen.Rose(top: -30, scale: 0.94f),
            compassLabel = screen.Boxed("Heading", Inks.Green, 0, -83),
        });
    }

    private static UiImage Bar(UiRect screen, string name, float x)
    {
        // With its pivot at the foot, the bar grows upwards from BarFoot when its y scale rises.
        // At 1 it is 94 high and ends at 70, just below the red line.
        UiImage bar = screen.Patch(name, Color.White, x, BarFoot, BarWidth - 6, BarHeight).Pivoted(0.5f, 0);
        // Starts empty, at no height.
        bar.Transform.LocalScale = new Vector3(1, 0, 1);
        return bar;
    }

    /// <summary>A pointer on a track that is scaled so that the pointer's travel spans the height of the bars.</summary>
    private static UiRect Marker(UiRect screen, string name, Color color, float x, float y, float travel)
    {
        // With a travel of 47 the scale is 2: a local move of 47 is seen as 94, the full height.
        // The icon is made 14 / 2 = 7 units large so that it still appears as 14. A travel of zero
        // would break both divisions.
        float scale = BarHeight / travel;
        UiRect track = screen.Box(name + " track").At(Anchors.Centre, x, y);
        track.Transform.LocalScale = new Vector3(scale);
        return track.Icon(name, Pointer, 14 / scale, color).Rect;
    }

    /// <summary>Three colours behind one opening: for up, for down and for moving.</summary>
    private static UiRect GearShutter(UiRect screen)
    {
        const float Width = 84;
        // The window keeps still and clips, while the shutter inside it is the part to be moved.
        UiRect shutter = screen.Window("Gear", 30, GearY, Width, ShutterHeight).Box("Shutter").Sized(Width, ShutterHeight);
        Color[] lamps = [Inks.Dim, Inks.Green, Inks.Amber];
        for (int lamp = 0; lamp < lamps.Length; lamp++)
        {
            // The lamps are stacked downwards, 24 units apart. Raising the shutter by 24 shows the
            // second colour and by 48 the third, so the order of the array is part of how the gear
            // window reads.
            shutter.Patch("Lamp", lamps[lamp], 0, -lamp * ShutterHeight, Width, ShutterHeight);
        }

        return shutter;
    }

    /// <summary>Mirrored, so that needles which are turned anticlockwise are seen to rise clockwise.</summary>
    private static UiRect Ring(UiRect screen, float x)
    {
        UiRect ring = screen.Box("Engine").At(Anchors.Centre, x, RingY);
        // The needle and the bug are symmetrical, so the mirroring does not show in them.
        // Lettering placed in a ring would come out reversed, and the figures and scales are
        // therefore put on the screen itself.
        ring.Transform.LocalScale = new Vector3(-1, 1, 1);
        return ring;
    }

    private static void PaintBarScales(Engraver ink)
    {
        const float Middle = BarFoot + (BarHeight / 2);
        const float CaptionY = 84;
        foreach (var (caption, x) in new[] { ("EPR", EprX), ("N1", N1X), ("EGT", EgtX) })
        {
            ink.Text(Inks.Cyan, caption, 9, x, CaptionY);
            // Three units taller than the bar at each end and three wider on each side, which
            // leaves a dark margin round a full bar.
            ink.Plate(Inks.Tape.Shaded(0.6f), Inks.Dim, x, Middle, BarWidth, BarHeight + 6);
            ink.Box(Inks.Red, x, BarFoot + BarHeight + 2, BarWidth + 6, 2.5f);
        }

        // The last value is the number of marks. The flap track takes FlapNotches, which also sets
        // FlapTravel, so marks and pointer stay in step.
        foreach (var (caption, x, marks) in new[] { ("THR", ThrottleX, 5), ("FLAP", FlapX, FlapNotches) })
        {
            ink.Text(Inks.Cyan, caption, 9, x + 1, CaptionY);
            ink.Box(Inks.White, x + 1, Middle, 1.5f, BarHeight);
            for (int mark = 0; mark < marks; mark++)
            {
                // Spreads the marks from foot to top with both ends included. Five marks stand at
                // 0, 23.5, 47, 70.5 and 94 above the foot. At least two are needed, or the
                // division is by zero.
                ink.Box(Inks.White, x + 5, BarFoot + (BarHeight * mark / (marks - 1)), 9, 1.5f);
            }
        }

        ink.Box(Inks.Tape, 0, -53, 184, 1.5f);
        ink.Text(Inks.Cyan, "GEAR", 11, -46, GearY);
    }

    private static void PaintRingScales(Engraver ink)
    {
        // The shifted origin lasts for one pass only, so the second ring is not moved by the first
        // and the captions below are placed from the screen's middle.
        foreach (float x in new[] { -RingX, RingX })
        {
            using IDisposable centred = ink.At(new Vector2(x, RingY));
            ink.Disc(Inks.Tape.WithAlpha(0.4f), 35);
            ink.Arc(Inks.Green, 34, 3.5f, 0, 290);
            // The coloured bands meet at 290 and 335 degrees without a gap and close the circle at
            // 360.
            ink.Arc(Inks.Amber, 34, 3.5f, 290, 335);
            ink.Arc(Inks.Red, 34, 3.5f, 335, 360);
            ink.Ticks(Inks.White, 31, 5, 1.5f, 0, 359, 36);
            ink.Disc(Inks.White, 4.5f);
        }

        ink.Text(Inks.Cyan, "EPR", 8, -60, RingFiguresY + 13);
        ink.Text(Inks.Cyan, "N1", 8, 0, RingFiguresY + 13);
        ink.Text(Inks.Cyan, "EGT", 8, 60, RingFiguresY + 13);
        ink.Box(Inks.Tape, 0, -22, 184, 1.5f);
    }
}
