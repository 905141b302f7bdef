namespace Windsock.Game;

/// <summary>Turns the globe's view to the chosen mission's marker, which pulses under a small circling airplane.</summary>
public sealed class EarthSystem : Component
{
    /// <summary>The distance between two mission rows, in canvas units.</summary>
    public const float RowPitch = 65.92308f;

    public const float RestingScale = 70;

    private const float ChosenScale = 90;
    private const float PulseScale = 110;
    private const float PulseSeconds = 1;
    private const float TurnRate = 1.5f;
    private const float ArrivalAngle = 1;
    private const float AirplaneTurnRate = -30;

    /// <summary>The pivot that carries the camera. The earth's centre is the world's origin.</summary>
    public required Transform centerEarth;

    /// <summary>The markers, by mission index.</summary>
    public required Transform[] cities;

    public required Transform Aviaozinho;
    public required RotateEarth rotateEarth;

    /// <summary>The content of the list of mission rows.</summary>
    public UiRect content = null!;

    /// <summary>The view is turning towards the chosen marker.</summary>
    public bool toGo;

    private Vector3 target;
    private int? previousCity;

    public void SetTarget(int index)
    {
        if (index == previousCity)
        {
            return;
        }

        if (previousCity is { } previous)
        {
            cities[previous].Owner.Get<Tween>()?.DestroyNow();
            cities[previous].LocalScale = new Vector3(RestingScale);
        }

        Transform marker = cities[index];
        marker.LocalScale = new Vector3(ChosenScale);
        target = marker.Position;
        Aviaozinho.Position = marker.Position;
        Aviaozinho.Rotation = marker.Rotation;
        Aviaozinho.Turn(Vector3.Right, -90);
        previousCity = index;
        toGo = true;
        Tween.ScaleTo(marker.Owner, new Vector3(PulseScale, PulseScale, ChosenScale), PulseSeconds, Ease.Linear, Wrap.PingPong);
    }

    public void ScrollToChosenRow() => content.AnchoredPosition = new Vector2(0, (previousCity ?? 0) * RowPitch);

    protected override void OnFrame()
    {
        if (toGo)
        {
            TurnTowardsTarget();
        }

        Aviaozinho.Turn(Vector3.Up, AirplaneTurnRate * Clock.Delta);
    }

    private void TurnTowardsTarget()
    {
        var rotation = Quaternion.Facing(target, Vector3.Up);
        centerEarth.Rotation = Quaternion.Slerp(centerEarth.Rotation, rotation, Maths.Clamp01(TurnRate * Clock.Delta));
        float halfAngleCosine = MathF.Abs(Quaternion.Dot(centerEarth.Rotation, rotation));
        if (halfAngleCosine > MathF.Cos(ArrivalAngle / 2 * Maths.DegreesToRadians))
        {
            toGo = false;
            rotateEarth.resetCamera();
        }
    }
}
