/*
 * Fills in the steps that PreviewGenerator runs for each aircraft: install it, tidy it once it has
 * started, frame it, then size the view.
 */
namespace Windsock.Game;

/// <summary>Renders airplanes whole, in clean flight, where their templates put them.</summary>
public sealed class ScreenShotGenerator : PreviewGenerator
{
    private const float ViewPerSize = 1.25f;

    private float sizeFactor = 1;

    protected override void Prepare() => obj.Require<KqAircraftCreator>().install();

    protected override void Adjust()
    {
        obj.Require<GearManager>().CloseGearNow();
        Scene.Find<ShadowManager>()?.Owner.Active = false;
        Array.ForEach(obj.GetAllInChildren<LightBlinkingAirplane>(), light => light.Owner.Active = false);
        obj.GetInChildren<GameCamera>()?.Owner.Active = false;
    }

    protected override void Frame() => sizeFactor = ButtonFraming.Apply(obj, mainCamera);

    /// <summary>
    /// Frame runs earlier, but only for button pictures; otherwise the factor stays 1. Size 10 with
    /// factor 0.5 gives 6.25.
    /// </summary>
    protected override float ViewSize(float sizeBasis) => sizeBasis * sizeFactor * ViewPerSize;
}
