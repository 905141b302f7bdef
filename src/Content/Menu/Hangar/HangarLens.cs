using Windsock.Content.Rotorcraft;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>
/// The hangar's camera. The orbit that carries it decides where it stands and what it looks at; the lens stands back along that line
/// as far as the model on the stand needs to stay clear of the panels all the way round, a pinch takes it nearer or further, and in
/// the showroom it stays inside the hall.
/// </summary>
internal sealed class HangarLens : OffCentreLens
{
    // A whole unit of pinch moves the camera by this share of its distance.
    private const float ZoomPerPinch = 0.5f;

    /// <summary>The room kept between the model and the panels beside it, in canvas units.</summary>
    private const float Clearance = 3 * Theme.Margin;

    public required MenuCameraOrbit orbit;
    public required PinchZoom2 pinch;

    private SceneObject? placed;
    private Transform? measuredFrom;

    /// <summary>How far the model on the stand reaches, level, from the point that the orbit turns round.</summary>
    private float reach;

    // A rotorcraft on the stand has its liveries listed down the right side.
    protected override float RightMargin =>
        AircraftsPrefab.IsHelicopter && !orbit.isOn3Person ? LiveryPicker.Width + Theme.Margin : base.RightMargin;

    /// <summary>A new model is on the stand; it is measured once the orbit has been put on it.</summary>
    public void Frame(SceneObject model) => (placed, measuredFrom) = (model, null);

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Transform orbiting = orbit.Transform;
        float distance = Vector3.Distance(orbiting.Position, orbit.target.Position);
        float standBack = orbit.isOn3Person ? 0 : MathF.Max(StandOff() - distance, 0);
        float nearer = (PinchZoom2.StartScale - pinch.scale) * ZoomPerPinch * (distance + standBack);
        Vector3 eye = orbiting.Position + (orbiting.Forward * (nearer - standBack));
        Transform.Position = orbit.isOn3Person ? Showroom.KeepInside(eye) : eye;
    }

    /// <summary>
    /// The distance at which the model fits between the panels whichever way it is turned. A point that reaches r to the side of a
    /// line of sight of length d appears widest, r / √(d² − r²), when it stands r²/d nearer the eye, so d must be r / sin a, with a
    /// half the angle of view that the panels leave free.
    /// </summary>
    private float StandOff()
    {
        Measure();
        float freeHalfWidth = ((CanvasSize.X - leftMargin - RightMargin) / 2) - Clearance;
        float tangent = MathF.Tan(float.DegreesToRadians(View.FieldOfView / 2)) * freeHalfWidth / (CanvasSize.Y / 2);
        return tangent <= 0 ? 0 : reach * MathF.Sqrt(1 + (1 / (tangent * tangent)));
    }

    private void Measure()
    {
        if (placed.IsMissing() || orbit.target == measuredFrom)
        {
            return;
        }

        measuredFrom = orbit.target;
        Vector3 centre = orbit.target.Position;
        reach = 0;
        foreach (Vector3 point in ModelBounds.Points(placed!))
        {
            reach = MathF.Max(reach, new Vector2(point.X - centre.X, point.Z - centre.Z).Length());
        }
    }
}
