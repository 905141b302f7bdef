/*
 * Draws one engine's dial, power label and starter switch from figures that HUDEngine holds and
 * passes in. ShowFitted follows the airplane's engine count, ShowSwitch each starter change, and
 * ShowRpm each frame while an airplane is bound.
 */
namespace Windsock.Game;

/// <summary>One engine's place on the engine panel: its dial and its starter switch.</summary>
public sealed class EngineGauge
{
    public const float MaxRpm = 180;

    private const float RedFrom = 160;
    private const float GreenUpTo = 120;

    // Softened to be legible on the dark panel.
    private static readonly Color Red = new(1, 0.35f, 0.35f);
    private static readonly Color Orange = new(1, 0.5f, 0);
    private static readonly Color Green = new(0.3f, 0.85f, 0.45f);

    public required SceneObject engineRPMComponent;
    public required SceneObject switchComponent;
    public required UiImage imgRPM;
    public required UiImage rpmVelocimetro;
    public required UiText labelPower;
    public required SceneObject imgSwitchOn;
    public required SceneObject imgSwitchOff;

    public void ShowFitted(bool fitted) => engineRPMComponent.Active = switchComponent.Active = fitted;

    public void ShowSwitch(bool on)
    {
        imgSwitchOn.Active = on;
        imgSwitchOff.Active = !on;
        labelPower.Enabled = rpmVelocimetro.Enabled = on;
    }

    public void ShowRpm(float rpm)
    {
        // One degree per rpm, clockwise: 0 rpm stands at -180 and 180 rpm at -360, which is
        // upright again.
        imgRPM.Transform.LocalEuler = new Vector3(0, 0, -MaxRpm - rpm);
        imgRPM.Color = labelPower.Color = rpm switch
        {
            >= RedFrom => Red,
            <= GreenUpTo => Green,
            _ => Orange,
        };
        // The cast drops the fraction, so 140 rpm, or 77.8 percent, reads 77.
        labelPower.Text = PercentText.Of((int)(rpm * 100 / MaxRpm));
    }
}
