namespace Windsock.Content.Menu;

/// <summary>
/// The hangar's camera. The orbit that carries it decides from which side the aircraft is seen; the lens stands back just far enough
/// to show all of it, whatever its size, and lets a pinch change that distance. In the showroom it rides with the orbit.
/// </summary>
internal sealed class HangarLens : OffCentreLens
{
    // A flatter view than the orbit's own takes in the hall as well as the floor.
    private const float PitchShare = 0.52f;

    // And one from further round the side shows more of the fuselage.
    private const float SideTurn = 18;
    private const float LowestPitch = 1.5f;
    private const float WidthFilled = 0.8f;
    private const float AimHeight = 0.36f;
    private const float ZoomPerPinch = 0.5f;
    private const float Farthest = 9;
    private const float SettleRate = 7;

    public required MenuCameraOrbit orbit;
    public required PinchZoom2 pinch;

    private Bounds subject = new(new Vector3(-1.5f, Stand.TopLevel, -1.5f), new Vector3(1.5f, Stand.TopLevel + 1, 1.5f));
    private float radius = 1.5f;
    private float? distance;

    public void Frame(SceneObject model) => (subject, radius) = (ModelBounds.Of(model), Stand.ReachOf(model));

    protected override void Aim()
    {
        if (orbit.isOn3Person)
        {
            Transform.Position = Showroom.KeepInside(orbit.Transform.Position);
            Transform.LookAt(orbit.target.Position);
            return;
        }

        float wanted = MathF.Min(FittingDistance() * (1 + (pinch.scale - PinchZoom2.StartScale) * ZoomPerPinch), Farthest);
        distance = Maths.Lerp(distance ?? wanted, wanted, SettleRate * Clock.Delta);
        Vector3 angles = orbit.Transform.Euler;
        var towardsSubject = Quaternion.FromEuler(MathF.Max(Maths.SignedAngle(angles.X) * PitchShare, LowestPitch), angles.Y + SideTurn, 0);
        var aim = new Vector3(0, Maths.Lerp(subject.Min.Y, subject.Max.Y, AimHeight), 0);
        Transform.Position = aim - towardsSubject.Rotate(Vector3.Forward) * distance.Value;
        Transform.Euler = (towardsSubject * Aside).ToEuler() with { Z = 0 };
    }

    private float FittingDistance()
    {
        Vector2 free = View.HalfSizeAt(1) * FreeShare;
        float forWidth = radius / MathF.Sin(MathF.Atan(free.X * WidthFilled));
        float forHeight = radius + (subject.Extents.Y + 0.1f * radius) / free.Y;
        return MathF.Max(forWidth, forHeight);
    }
}
