namespace Windsock.Game;

/// <summary>A flap, which follows its parent's hinge angle, or a slat, which follows the slat input. Lift points read it.</summary>
public sealed class KqHighliftDevice : Component
{
    public bool isSlat;

    /// <summary>A slat's lift coefficient by its position.</summary>
    public string curveName = "";

    /// <summary>Degrees of incidence per degree that a flap's parent is turned about x.</summary>
    public float incidenceChange;
    public float factor;
    public float incidence;
    public float slatPosition;
    public float slatFactor;

    private KqInputsManager inputsManager = null!;
    private Curve? curve;

    protected override void OnStart()
    {
        inputsManager = GetInParents<KqInputsManager>()!;
        curve = isSlat ? KqCurvesManager.Of(this).RequireCurve(curveName) : null;
    }

    protected override void OnPhysicsStep()
    {
        if (curve is not null)
        {
            slatPosition = inputsManager.slats;
            slatFactor = curve.Evaluate(slatPosition);
        }
        else
        {
            factor = 0;
            incidence = Maths.SignedAngle(Transform.Parent!.LocalEuler.X) * incidenceChange;
        }
    }
}
