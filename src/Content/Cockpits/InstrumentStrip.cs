/*
 * Adds the aircraft instruments to a HUD screen: Fit sizes and places a box, puts the instruments
 * in it, and hands them with a toggle tile to a switch component.
 */
using Windsock.Content.Hud;
using Windsock.Content.Ui;

namespace Windsock.Content.Cockpits;

/// <summary>Puts the instrument strip between the HUD's sticks, and its button among the actions.</summary>
internal static class InstrumentStrip
{
    private const float Width = 1000;
    private const float GaugeHeight = 150;

    public static void Fit(HudScreen screen)
    {
        const float Height = GaugeFace.Side * HUDInstrumentsAirplane.GaugeScale;
        // Scaling the whole box brings the gauges to 150 high; a Height of 300 would give 0.5.
        const float Scale = GaugeHeight / Height;
        UiRect strip = screen.Instruments.Box("Strip").Sized(Width, Height).Pivoted(0, 0);
        strip.Transform.LocalScale = new Vector3(Scale);
        // The pivot is the left end, so moving back half the scaled width centres the strip.
        strip.Transform.LocalPosition = new Vector3(-Width * Scale / 2, Theme.Gap, 0);
        screen.Root.Add(new InstrumentStripSwitch
        {
            strip = strip.Owner.Add(new HUDInstrumentsAirplane { instrumentsUp = true }),
            button = screen.Actions.ToggleTile("btnInstruments", Icons.Gauge, "GAUGES"),
        });
    }
}
