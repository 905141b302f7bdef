using Windsock.Content.Rotorcraft;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>
/// The hangar's camera. The orbit that carries it decides where it stands and what it looks at; a pinch takes it nearer or further
/// along that line, and in the showroom it stays inside the hall.
/// </summary>
internal sealed class HangarLens : OffCentreLens
{
    // A whole unit of pinch moves the camera by this share of its distance.
    private const float ZoomPerPinch = 0.5f;

    public required MenuCameraOrbit orbit;
    public required PinchZoom2 pinch;

    // A rotorcraft on the stand has its liveries listed down the right side.
    protected override float RightMargin =>
        AircraftsPrefab.IsHelicopter && !orbit.isOn3Person ? LiveryPicker.Width + Theme.Margin : base.RightMargin;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Transform orbiting = orbit.Transform;
        float distance = Vector3.Distance(orbiting.Position, orbit.target.Position);
        Vector3 eye = orbiting.Position + (orbiting.Forward * ((PinchZoom2.StartScale - pinch.scale) * ZoomPerPinch * distance));
        Transform.Position = orbit.isOn3Person ? Showroom.KeepInside(eye) : eye;
    }
}
