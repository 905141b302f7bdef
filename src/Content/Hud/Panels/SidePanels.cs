/*
 * Creates the frames of the side panels on one shared track, has each panel's builder fill its
 * frame, and then adds the tabs that open them. The scripts that the builders return are exposed
 * as properties, except for the radio panel, whose builder returns none. A tab reports to the
 * HUDBotoes bar, which holds the slide of each panel, and brings its own panel to the front when
 * switched on.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>The tab bar on the left edge and the six panels that slide out from under it.</summary>
internal sealed class SidePanels
{
    private const float ShownLeft = Theme.Margin + HudWidgets.TileWidth + Theme.Gap;

    private readonly UiStack tabs;
    private readonly UiToggleGroup group;

    public SidePanels(HudScreen screen)
    {
        // The track must have its scale before a SidePanel is made on it, because that constructor
        // divides by the scale to bring its frame back to normal size.
        UiRect track = AddTrack(screen);
        var cameras = new SidePanel(track, "Views", CameraPanel.Height);
        var lights = new SidePanel(track, "Lights", LightsPanel.Height);
        var autoPilot = new SidePanel(track, "Autopilot", AutoPilotPanel.Height);
        var comms = new SidePanel(track, "Radio", CommsPanel.Height);
        var engine = new SidePanel(track, "Engines and fuel", EnginePanel.Height);
        var controls = new SidePanel(track, "Controls", ControlsPanel.Height);

        Cameras = CameraPanel.Build(cameras, screen);
        Lights = LightsPanel.Build(lights);
        AutoPilot = AutoPilotPanel.Build(autoPilot, screen);
        CommsPanel.Build(comms, screen);
        Engine = EnginePanel.Build(engine);
        Controls = ControlsPanel.Build(controls);

        tabs = screen.Controls.Column("Tabs", HudWidgets.TileGap).Put(Theme.Margin, HudScreen.SecondRow, HudWidgets.TileWidth, 360);
        // With AllowNone the open tab can be switched off again, so that no panel need be chosen.
        // Tab uses both tabs and group, so they are set before the list of tabs is built.
        group = tabs.Owner.Add(new UiToggleGroup { AllowNone = true });
        Bar = tabs.Owner.Add(new HUDBotoes
        {
            group = group,
            scaler = screen.Scaler,
            painelCameras = cameras.Slide,
            painelLight = lights.Slide,
            painelAutoPilot = autoPilot.Slide,
            painelComms = comms.Slide,
            painelEngine = engine.Slide,
            painelControls = controls.Slide,
        });
        Tabs =
        [
            Tab("TabCameras", Icons.Camera, "VIEWS", cameras),
            ForAirplanes(Tab("TabLights", Icons.Light, "LIGHTS", lights)),
            ForAirplanes(Tab("TabAutoPilot", Icons.Autopilot, "AUTO", autoPilot)),
            Tab("TabComms", Icons.Radio, "RADIO", comms),
            ForAirplanes(Tab("TabEngine", Icons.Engine, "ENGINE", engine)),
            Tab("TabControls", Icons.Sliders, "CONTROLS", controls),
        ];
    }

    public HUDBotoes Bar { get; }

    public UiToggle[] Tabs { get; }

    public HUDCamera Cameras { get; }

    public HUDLights Lights { get; }

    public HUDAutoPilot AutoPilot { get; }

    public HUDEngine Engine { get; }

    public HUDControl Controls { get; }

    // A panel slides a whole canvas width along its parent.
    // Shrinking the parent makes that just the way from out of sight to beside the tabs.
    private static UiRect AddTrack(HudScreen screen)
    {
        // The track's origin is the middle of the slide. Half of Travel to its right is ShownLeft;
        // half to its left is -(Width + Gap), where the panel lies wholly beyond the left edge.
        // The scale turns the reference width into Travel.
        const float Travel = ShownLeft + SidePanel.Width + Theme.Gap;
        UiRect track = screen.Controls.Box("Panels").Put(ShownLeft - (Travel / 2), HudScreen.SecondRow, 0, 0);
        track.Transform.LocalScale = new Vector3(Travel / screen.Scaler.ReferenceResolution.X);
        return track;
    }

    /// <summary>
    /// Marks the tab only; the panel's own content is greyed out by its builder. Returning the tab
    /// lets the call wrap an entry in the list.
    /// </summary>
    private static UiToggle ForAirplanes(UiToggle tab)
    {
        tab.Owner.Add(new AirplanesOnly { staysUsable = true });
        return tab;
    }

    /// <summary>
    /// The bar hears of every change, on or off, while toFront runs only on switching on.
    /// </summary>
    private UiToggle Tab(string name, Sprite icon, string caption, SidePanel panel)
    {
        UiToggle tab = tabs.ToggleTile(name, icon, caption, group);
        tab.Changed += _ => Bar.clicked();
        tab.OnSwitchedOn(panel.Slide.toFront);
        return tab;
    }
}
