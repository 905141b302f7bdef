namespace Windsock.Game;

/// <summary>A lifting surface: each of its points lifts, and may drag, by the angle at which the air meets it.</summary>
public sealed class KqAerodynamicElement : Component
{
    /// <summary>Lift per unit of area and lift coefficient, at a speed of one foot per second.</summary>
    public const double LiftFactor = 0.0016848;
    public const float FeetPerUnit = 3.28f;

    private const float DragFactor = 0.0035f;

    public required string curveName;
    public bool generateDrag;
    public string dragCurveName = "";
    public required KqActionPoint[] LiftPoints;

    /// <summary>Every point lifts with the whole area; they share it for drag.</summary>
    public float WingArea;
    public float EfficencyFactor = 1;
    public required Body targetRigidbody;

    private Curve curve = null!;
    private Curve? dragCurve;

    protected override void OnStart()
    {
        var curves = KqCurvesManager.Of(this);
        curve = curves.RequireCurve(curveName);
        dragCurve = generateDrag ? curves.RequireCurve(dragCurveName) : null;
    }

    protected override void OnPhysicsStep()
    {
        foreach (var point in LiftPoints)
        {
            var posicao = point.Pos.Position;
            var forca = ForceAt(point, Transform.DirectionToLocal(targetRigidbody.VelocityAt(posicao)));
            targetRigidbody.AddForceAt(point.Pos.DirectionToWorld(forca), posicao);
        }
    }

    private Vector3 ForceAt(KqActionPoint point, Vector3 AirVector)
    {
        double PointSpeed = AirVector.Z * FeetPerUnit;
        var PointAngleOfAttack = float.RadiansToDegrees(MathF.Atan2(-AirVector.Y, AirVector.Z));
        var angle = PointAngleOfAttack + point.Incidence;

        var LiftCoef = point.WithSlat(curve.Evaluate(angle)) + point.changeFactor;
        var SectionLift = (float)(WingArea * (double)LiftCoef * LiftFactor * PointSpeed * PointSpeed);
        if (dragCurve is null)
        {
            return new Vector3(0, SectionLift, 0);
        }

        double DragCoef = dragCurve.Evaluate(angle) + point.changeFactor;
        var Drag = (float)(EfficencyFactor * DragCoef * (WingArea / LiftPoints.Length) * 0.5 * PointSpeed * PointSpeed);
        return new Vector3(0, SectionLift, -Drag * DragFactor);
    }
}
