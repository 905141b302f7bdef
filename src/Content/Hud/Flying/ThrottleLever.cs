/*
 * Builds a panel with a track, a lever and percentage text, and puts the slider and its
 * HUDThrottle on the panel itself. The art is made first, because the slider needs its lever and
 * the hints are placed against its forward range. Moving the slider stores the demand in a static
 * field and refreshes both sticks; the hints' wording depends on the selected aircraft.
 */
using Windsock.Content.Rotorcraft;
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>Builds the throttle lever, and the hints for a new pilot. The whole quadrant can be grabbed.</summary>
internal static class ThrottleLever
{
    public const float Width = 84;

    private const float Height = 272;
    /// <summary>
    /// Height of the track's foot above the panel's. AddHints subtracts it again to line the advice
    /// up with the stick pads.
    /// </summary>
    private const float TravelStart = 36;

    public static HUDThrottle Build(HudScreen screen, HUDEngine engines)
    {
        UiImage quadrant = screen.Controls.Panel("Throttle").At(Anchors.BottomRight, -Theme.Margin, Theme.Margin).Sized(Width, Height);
        quadrant.Small("Caption", "THROTTLE", Theme.Muted).At(Anchors.BottomEdge, 0, 4).Sized(-8, 16);
        UiImage track = quadrant.Image("Track", ThrottleArt.Single.Slots).At(Anchors.Bottom, 0, TravelStart);
        ThrottleLeverArt art = AddArt(quadrant, track);

        HUDThrottle throttle = quadrant.Owner.Add(new HUDThrottle
        {
            slider = quadrant.Owner.Add(new UiSlider { Axis = Axis.Vertical, Handle = art.lever.Rect, Face = art.lever }),
            art = art,
            hints = AddHints(screen, art.forwardRange),
            engineHud = engines,
        });
        // The demand goes to the static JoyThrottle whichever stick carries the throttle, so both
        // sticks are told to show it.
        throttle.slider.Changed += demand =>
        {
            Joystick3DLeft.JoyThrottle = demand;
            screen.LeftStick.Stick.ShowThrottle();
            screen.RightStick.Stick.ShowThrottle();
        };
        throttle.slider.Released += () => throttle.changing(-1);
        return throttle;
    }

    private static ThrottleLeverArt AddArt(UiImage quadrant, UiImage track)
    {
        // Made before the forward range and the lever, so it lies behind them. It is 20 narrower
        // than the track.
        UiImage reverse = track.Rounded("Reverse", Theme.Danger.WithAlpha(0.45f), 6).Fill().Sized(-20, 0).Hidden();
        reverse.Small("Caption", "REV").At(Anchors.Bottom).Sized(40, 16);
        UiRect forward = track.Box("Forward").Fill();
        // Art for one, two and four engines is handed over together; the track and lever start
        // with the single set.
        return quadrant.Owner.Add(new ThrottleLeverArt
        {
            throttleBkg = track,
            throttle1 = ThrottleArt.Single.Slots,
            throttle2 = ThrottleArt.Twin.Slots,
            throttle4 = ThrottleArt.Quad.Slots,
            lever1 = ThrottleArt.Single.Grip,
            lever2 = ThrottleArt.Twin.Grip,
            lever4 = ThrottleArt.Quad.Grip,
            barLever1 = Bars(forward, 20, [0]),
            barLever2 = Bars(forward, 10, [-3, 9]),
            barLever4 = Bars(forward, 5, [-7.5f, -2.5f, 2.5f, 7.5f]),
            forwardRange = forward,
            reverseRange = reverse.Rect,
            lever = track.Image("Lever", ThrottleArt.Single.Grip),
            percentLabel = quadrant.Label("Percent", "", TextStyle.Strong).At(Anchors.TopEdge, 0, -4).Sized(-8, 24),
        });
    }

    /// <summary>
    /// Makes one hidden bar for each position. Four bars of width 5, set 5 apart from -7.5 to 7.5,
    /// touch and cover the same 20 as the single bar.
    /// </summary>
    private static UiImage[] Bars(UiRect range, float width, float[] positions)
    {
        // The anchors span the range from foot to top, so the bar's size of 0 adds nothing to that
        // height.
        var fullHeight = new Anchors(new Vector2(0.5f, 0), new Vector2(0.5f, 1));
        return Array.ConvertAll(positions, Bar);

        UiImage Bar(float x) => range.Image("Bar", null, Theme.Accent).At(fullHeight, x).Pivoted(0.5f, 0).Sized(width, 0).Hidden();
    }

    /// <summary>The hover key only balances the weight, so lifting off takes the key above it.</summary>
    private static string RotorcraftOpening()
    {
        // An aircraft without a rotorcraft design falls back to the usual hover throttle.
        float hover = RotorcraftContent.DesignOf(AircraftsPrefab.selectedAircraft)?.Handling.HoverThrottle ?? Handling.UsualHoverThrottle;
        int key = Handling.KeyFor(hover);
        // If the hover key is 6, this reads "Press 7 to lift off; 6 (50%) hovers".
        return $"Press {key + 1} to lift off; {key} ({(key - 1) * 10}%) hovers";
    }

    private static ThrottleHints AddHints(HudScreen screen, UiRect track)
    {
        (string opening, string goal, string means) = AircraftsPrefab.IsHelicopter
            ? (RotorcraftOpening(), "Tilt the way you want to go", "Tap Up to go forward, Down as much to stop")
            : ("Drag the lever, or press 0 for full power", "Gather speed, then pull back", "Use the sticks, or the Down arrow key");

        // An empty point at the track's foot that holds both ghost and advice, so they show and
        // hide together.
        UiRect ghostStart = track.Box("ThrottleHint").At(Anchors.Bottom).Sized(0, 0).Hidden();
        UiImage ghost = ghostStart.Image("Ghost", ThrottleArt.Single.Grip, Color.White.WithAlpha(0.7f));
        UiImage advice = ghostStart.Advice("Advice", "Push the throttle up to take off", opening);
        // Half the panel's width and a gap put the bubble left of the lever. Panel and pads share
        // a bottom margin, so the height puts it one gap above the pads.
        advice.At(Anchors.BottomRight, -(Width / 2) - Theme.Gap, StickArt.PadSize - TravelStart + Theme.Gap);

        UiImage steering = screen.Notices.Advice("SteeringHint", goal, means, indent: 42).Hidden();
        return screen.Root.Add(new ThrottleHints
        {
            throttleBkg = track,
            phantomTuto = ghostStart.Owner,
            newPhantomRect = ghost.Rect,
            gyroTuto = steering.Owner,
            gyroTutoRectTransform = steering.Icon("Picture", Icons.Stick, 32).At(Anchors.Left, 14),
            GyroImagePC = HudArt.ArrowKeys,
        });
    }
}
