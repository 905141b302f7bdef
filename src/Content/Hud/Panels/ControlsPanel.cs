/*
 * Builds a row of buttons with the gear lamps beside it, and under them four rows for flaps,
 * spoiler, rudder and trim. Build makes the widgets first, hands them to a HUDControl script
 * through its initializer, and then wires their events to that script's methods, since the
 * handlers need the finished instance. The helpers below Build either make one kind of widget or
 * do one part of that wiring.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>Builds the flap, gear and smoke buttons, the gear lamps, the flap notches and the three sliders.</summary>
internal static class ControlsPanel
{
    /// <summary>
    /// The last row starts at 72 + 3 * 46 = 210 and is 38 high, so it ends at 248. That equals 72 +
    /// 4 * 46 - 8, the 8 being the gap that no row follows.
    /// </summary>
    public const float Height = RowsTop + (4 * Pitch) - 8;

    private const int Notches = 8;
    private const float RowsTop = 72;
    private const float Pitch = 46;
    private const float RowHeight = 38;
    private const float CaptionWidth = 72;
    private const float ButtonWidth = 76;

    public static HUDControl Build(SidePanel panel)
    {
        // This box fills the panel's body and holds everything but the smoke button. ForAirplanes
        // is given the box, so smoke stays usable in a rotorcraft; a control that rotorcraft need
        // must go on panel.Body too.
        UiRect body = panel.Body.Box("Airplane").Fill();
        UiButton smoke = Tile(panel.Body, 0, "btnSmoke", Icons.Smoke, "SMOKE");
        UiButton flap = Tile(body, 1, "btnFlap", Icons.Flaps, "FULL FLAP");
        UiButton gear = Tile(body, 2, "btnGear", Icons.Gear, "GEAR");
        UiRect lamps = body.Box("GearLamps").Put(3 * (ButtonWidth + Theme.Gap), 0, 100, 60).Hidden();

        UiRect flapRow = Row(body, 0, "FLAPS");
        UiRect spoilerRow = Row(body, 1, "SPOILER");
        UiRect rudderRow = Row(body, 2, "RUDDER");
        UiRect trimRow = Row(body, 3, "TRIM");
        UiToggle[] notches = FlapNotches(flapRow);

        // In the three on-off arrays, index 0 is the unlit lamp and index 1 the lit one. The
        // labels in lblsFlap keep the order of the notches, so one index serves both arrays.
        // RequireChild finds labels by name, so the "Caption" given in Row must match the one
        // asked for here.
        HUDControl controls = panel.Run(new HUDControl
        {
            flapBtn = flap,
            gearBtn = gear,
            FlapImg = Lamp(flap, HudArt.LampOff),
            GearImg = Lamp(gear, HudArt.LampOn),
            SmokeImg = Lamp(smoke, HudArt.LampOn),
            flapBtnOnOff = [HudArt.LampOff, HudArt.LampOn],
            GearBtnOnOff = [HudArt.LampOff, HudArt.LampOn],
            SmokeBtnOnOff = [HudArt.LampOff, HudArt.LampOn],
            Xsprite = HudArt.Unavailable,
            flapNotches = notches,
            lblsFlap = Array.ConvertAll(notches, notch => notch.Owner.RequireChild("Text").Require<UiText>()),
            breakName = spoilerRow.Owner.RequireChild("Caption").Require<UiText>(),
            breakSlider = Slider(spoilerRow, min: 0, value: 1),
            rudderSlider = Slider(rudderRow, min: -1, value: 0),
            trimSlider = Slider(trimRow, min: -1, value: 0),
            gearEffects = [GearLamp(lamps, "NOSE", 0, 15), GearLamp(lamps, "LEFT", -28, -15), GearLamp(lamps, "RIGHT", 28, -15)],
            objGear = lamps.Owner,
        });

        smoke.Clicked += controls.btnSmokeValue;
        flap.Clicked += controls.btnFlapChangeValue;
        gear.Clicked += controls.BtncanMoveGearSlider;
        WireNotches(controls);
        WireSpoiler(spoilerRow, controls);
        AddEndButtons(rudderRow, Icons.ArrowLeft, controls.rudderLeftPressed, Icons.ArrowRight, controls.rudderRightPressed);
        AddEndButtons(trimRow, Icons.Minus, controls.trimDownPressed, Icons.Plus, controls.trimUpPressed);
        panel.ForAirplanes(body, "Rotorcraft: smoke only");
        return controls;
    }

    private static UiButton Tile(UiRect parent, int column, string name, Sprite icon, string caption) =>
        parent.ActionTile(name, icon, caption, ButtonStyle.Plain).Put(column * (ButtonWidth + Theme.Gap), 0, ButtonWidth, 60);

    private static UiImage Lamp(UiButton button, Sprite look) => button.Image("Lamp", look).At(Anchors.TopRight, -5, -5);

    /// <summary>
    /// The lenses are 48 by 28. With centres at -28 and 28, the left and right ones stand 8 apart,
    /// and the nose lens clears them by 2 in height.
    /// </summary>
    private static HUDGearEffect GearLamp(UiRect group, string leg, float x, float y)
    {
        UiImage lens = group.Rounded(leg, Color.Black.WithAlpha(0.4f), 5).At(Anchors.Centre, x, y).Sized(48, 28);
        return lens.Owner.Add(new HUDGearEffect
        {
            texto = lens.Small("Text", leg, Theme.Done).WithFontSize(10).At(Anchors.TopEdge).Sized(0, 16),
            seta = lens.Icon("Arrow", Icons.ArrowDown, 14, Theme.Done).At(Anchors.Bottom),
        });
    }

    private static UiRect Row(UiRect body, int index, string caption)
    {
        UiRect row = body.Box(caption).Put(0, RowsTop + (index * Pitch), SidePanel.BodyWidth, RowHeight);
        row.Small("Caption", caption, Theme.Muted, Align.Left).WithFontSize(13).Put(0, 0, CaptionWidth - 4, RowHeight);
        return row;
    }

    /// <summary>
    /// All eight notches start hidden and share one group. The strip begins after the caption and
    /// shares its width among the notches.
    /// </summary>
    private static UiToggle[] FlapNotches(UiRect row)
    {
        UiStack strip = row.Row("Notches", 4).Inset(left: CaptionWidth);
        strip.ExpandWidth = true;
        var group = strip.Owner.Add<UiToggleGroup>();
        return [.. Enumerable.Range(0, Notches).Select(Notch)];

        UiToggle Notch(int index) => strip.TextToggle($"Notch{index}", "", group).Sized(30, RowHeight).Hidden();
    }

    /// <summary>
    /// Each pass of the loop has its own index, so each lambda keeps the position of its own notch,
    /// from 0 to 7.
    /// </summary>
    private static void WireNotches(HUDControl controls)
    {
        foreach ((int index, UiToggle notch) in controls.flapNotches.Index())
        {
            notch.OnSwitchedOn(() => controls.flapChangeValue(index));
        }
    }

    /// <summary>
    /// The insets leave a square of RowHeight and a gap of 4 at each end for a label or button. The
    /// slider gets 352 - 114 - 42 = 196.
    /// </summary>
    private static UiSlider Slider(UiRect row, float min, float value)
    {
        UiSlider slider = row.Slider("Slider", min, 1, value).Inset(left: CaptionWidth + RowHeight + 4, right: RowHeight + 4);
        slider.Bar!.Hidden();
        return slider;
    }

    /// <summary>
    /// ON stands at the low end and OFF at the high end, so the starting value of 1 means that the
    /// spoiler is off. Dragging reports each change, and letting go calls breakSnap.
    /// </summary>
    private static void WireSpoiler(UiRect row, HUDControl controls)
    {
        row.Small("On", "ON").WithFontSize(13).Put(CaptionWidth, 0, RowHeight, RowHeight);
        row.Small("Off", "OFF").WithFontSize(13).At(Anchors.Right).Sized(RowHeight, RowHeight);
        controls.breakSlider.Changed += _ => controls.breakValueChange();
        controls.breakSlider.Released += controls.breakSnap;
    }

    /// <summary>
    /// Both actions receive the held state, so the script hears of the release as well as the
    /// press.
    /// </summary>
    private static void AddEndButtons(UiRect row, Sprite lowIcon, Action<bool> low, Sprite highIcon, Action<bool> high)
    {
        row.IconButton("Less", lowIcon).OnHold(low).Put(CaptionWidth, 0, RowHeight, RowHeight);
        row.IconButton("More", highIcon).OnHold(high).At(Anchors.Right).Sized(RowHeight, RowHeight);
    }
}
