/*
 * Places a dial and a starter for each engine above the two fuel tanks, and attaches the HUDEngine
 * script that they report to. Gauge, Tank and SelectorKnob make the parts inside the script's
 * initializer, and the script keeps those that it has to change. The selector arrows and the two
 * hold buttons are added afterwards, because they bind straight to methods of the finished script.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>Builds the engine dials and starters, and under them the fuel tanks with their selector and pumps.</summary>
internal static class EnginePanel
{
    public const float Height = 304;

    private const float SwitchWidth = 73;
    private const float TankWidth = 116;
    private const float FuelTop = 176;

    public static HUDEngine Build(SidePanel panel)
    {
        UiRect body = panel.Body;
        UiStack dials = body.Row("Dials", 0).Put(0, 0, SidePanel.BodyWidth, 66);
        UiStack switches = body.Row("Switches").Put(0, 70, SidePanel.BodyWidth, 72);
        body.Label("Help", "To restart: switch on, then hold START", TextStyle.Caption)
            .WithFontSize(13).Put(0, 146, SidePanel.BodyWidth, 20);
        body.Image("Rule", null, Theme.Line).Put(0, FuelTop - 4, SidePanel.BodyWidth, 1);

        // The gauges are built while this is still null. They get a function that reads the
        // variable, not its value, so a later press finds the script.
        HUDEngine engines = null!;
        engines = panel.Run(new HUDEngine
        {
            gauges = [.. Enumerable.Range(0, HUDEngine.MaxEngines).Select(index => Gauge(dials, switches, index, () => engines))],
            horizontalGroupRPM = dials,
            horizontalGroupSwitch = switches,
            barLeft = Tank(body, "LEFT TANK", 0),
            barRight = Tank(body, "RIGHT TANK", SidePanel.BodyWidth - TankWidth),
            switchButton = SelectorKnob(body),
        });

        // The tanks end at 116 and begin again at 236. Between them the arrows take 121 to 153 and
        // 199 to 231, which leaves 46 for the knob of 38.
        body.IconButton("SelectLeft", Icons.ArrowLeft, engines.switchLeft).Put(121, FuelTop + 20, 32, 36);
        body.IconButton("SelectRight", Icons.ArrowRight, engines.switchRight).Put(199, FuelTop + 20, 32, 36);
        body.Button("CrossFeed", "Hold to transfer").OnHold(engines.onPressed).Put(0, Height - 52, 172, 44);
        body.Button("Dump", "Hold to dump").OnHold(engines.outPressed).Put(180, Height - 52, 172, 44);
        panel.ForAirplanes(body);
        return engines;
    }

    /// <summary>
    /// START passes its engine's index while held and NoEngine once released. Indexes count from 0
    /// but captions from 1, so index 0 reads "1 ON". The ON face starts shown and the OFF face
    /// hidden.
    /// </summary>
    private static EngineGauge Gauge(UiStack dials, UiStack switches, int index, Func<HUDEngine> engines)
    {
        UiRect gauge = dials.Box($"Dial{index + 1}").Sized(SidePanel.BodyWidth / HUDEngine.MaxEngines, 66);
        UiRect starter = switches.Box($"Engine{index + 1}").Sized(SwitchWidth, 72);
        UiButton master = starter.Button("Switch", "", () => engines().starterPressed(index)).Put(0, 0, SwitchWidth, 32);
        UiButton start = starter.Button("Start", "").Put(0, 38, SwitchWidth, 32);
        start.OnHold(held => engines().enginePressed(held ? index : HUDEngine.NoEngine)).Small("Text", "START").WithFontSize(13).Fill();

        UiImage on = master.Image("On", Shapes.Button, Theme.Done).Fill();
        on.Small("Text", $"{index + 1} ON").WithFontSize(13).Fill();
        return new EngineGauge
        {
            engineRPMComponent = gauge.Owner,
            switchComponent = starter.Owner,
            rpmVelocimetro = gauge.Image("Dial", HudArt.RpmDial).At(Anchors.Top),
            imgRPM = gauge.Rounded("Needle", Theme.Done, 2).At(Anchors.Top, 0, -38).Pivoted(0.06f, 0.5f).Sized(31, 4),
            labelPower = gauge.Small("Power", "").WithFontSize(15).At(Anchors.BottomEdge).Sized(0, 22),
            imgSwitchOn = on.Owner,
            imgSwitchOff = master.Small("Off", $"{index + 1} OFF").WithFontSize(13).Fill().Hidden().Owner,
        };
    }

    /// <summary>
    /// Returns the fuel bar, not the groove around it. The bar is pivoted on its left edge, so a
    /// change of width moves only its right end; when full it is 116 - 6 = 110 wide.
    /// </summary>
    private static UiRect Tank(UiRect body, string caption, float x)
    {
        body.Small(caption, caption, Theme.Muted).Put(x, FuelTop + 8, TankWidth, 16);
        UiImage groove = body.Rounded("Tank", Theme.Line, 5).Put(x, FuelTop + 28, TankWidth, 20);
        return groove.Image("Fuel", null, Theme.Accent).Pivoted(0, 0.5f).At(Anchors.Left, 3).Sized(TankWidth - 6, 14).Rect;
    }

    /// <summary>
    /// The centre lies at FuelTop + 38 = 214, level with the middle of the arrows, which run from
    /// 196 to 232. With its pivot there the knob turns in place, and the pointer turns with it as
    /// its child.
    /// </summary>
    private static UiRect SelectorKnob(UiRect body)
    {
        UiImage knob = body.Icon("Selector", Shapes.Circle, 38, Theme.Muted).At(Anchors.Top, 0, -FuelTop - 38).Pivoted(0.5f, 0.5f);
        knob.Rounded("Pointer", Theme.Panel.WithAlpha(1), 2).At(Anchors.Top, 0, -2).Sized(5, 19);
        return knob.Rect;
    }
}
