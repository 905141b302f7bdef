namespace Windsock.Content.Airplanes;

/// <summary>The lifting surfaces of an airplane, and the curves that they read.</summary>
internal static class AirframeWings
{
    /// <summary>The keel's area as a share of the wing's. Without a keel the rudder swings the nose but not the track.</summary>
    private const float KeelShare = 0.4f;

    /// <summary>What full flap adds at cruise, as a share of the weight.</summary>
    private const float FlapLift = 0.22f;

    private static readonly Dictionary<string, Curve> Curves = new()
    {
        ["lift"] = FlightGains.LiftCurve,
        ["flapLift"] = Curve.Odd((0, 0), (30, 1), (45, 1.2f), (90, 0)),
        ["flapDrag"] = new Curve((5, 0), (30, 0.5f), (60, 1)),
    };

    /// <summary>Answers the hinge whose angle sets the flaps' lift.</summary>
    public static Transform Fit(SceneObject root, FlightTuning tuning, Vector3 cog)
    {
        var curves = root.AddChild("curvesManager");
        curves.Add(new KqCurvesManager
        {
            curves = [.. Curves.Select(named => curves.AddChild(named.Key).Add(new KqCurves { Curve = named.Value }))],
        });

        var (gains, balance) = (new FlightGains(tuning), tuning.Balance);
        var surfaces = root.AddChild("_aerodynamics", cog);

        var wing = surfaces.AddChild("wing", Vector3.Forward * balance.WingArm);
        wing.Transform.LocalEuler = new Vector3(-gains.WingIncidence, 0, 0);
        if (tuning.Dihedral == 0)
        {
            AddLift(wing, "lift", gains.WingArea, -balance.LiftPointArm, balance.LiftPointArm);
        }
        else
        {
            AddHalfWing(wing, tuning.Dihedral, gains.WingArea, balance.LiftPointArm);
            AddHalfWing(wing, -tuning.Dihedral, gains.WingArea, -balance.LiftPointArm);
        }

        var keel = surfaces.AddChild("keel", Vector3.Up * balance.KeelHeight);
        keel.Transform.LocalEuler = new Vector3(0, 0, 90);
        AddLift(keel, "lift", gains.WingArea * KeelShare, 0);

        return AddFlaps(surfaces, tuning);
    }

    /// <summary>
    /// A half wing is its own element, rolled up toward its tip (a positive angle raises the right tip). A tilted half meets the
    /// air at a shallower angle and lifts partly sideways, so its area grows to keep the lift and the trim of a flat wing.
    /// </summary>
    private static void AddHalfWing(SceneObject wing, float dihedral, float area, float spanwise)
    {
        var half = wing.AddChild(spanwise > 0 ? "rightWing" : "leftWing");
        half.Transform.LocalEuler = new Vector3(0, 0, dihedral);
        var cosine = MathF.Cos(dihedral * Maths.DegreesToRadians);
        AddLift(half, "lift", area / (cosine * cosine), spanwise);
    }

    /// <summary>The flaps lift at the centre of mass and lie along the airflow at cruise, so they leave the trim alone.</summary>
    private static Transform AddFlaps(SceneObject surfaces, FlightTuning tuning)
    {
        var gains = new FlightGains(tuning);
        var flaps = surfaces.AddChild("flaps");
        flaps.Transform.LocalEuler = new Vector3(gains.CruiseAttack, 0, 0);
        var element = AddLift(flaps, "flapLift", gains.AreaFor(FlapLift * tuning.Weight), 0);
        element.generateDrag = true;
        element.dragCurveName = "flapDrag";

        var hinge = flaps.AddChild("hinge");
        element.LiftPoints[0].VariableShape = true;
        element.LiftPoints[0].ShapeModiffier = hinge.AddChild("device").Add(new KqHighliftDevice { incidenceChange = -1 });
        return hinge.Transform;
    }

    private static KqAerodynamicElement AddLift(SceneObject surface, string curve, float area, params float[] spanwise)
    {
        var points = spanwise.Select(x => surface.AddChild("liftPoint", Vector3.Right * x));
        return surface.Add(new KqAerodynamicElement
        {
            curveName = curve,
            WingArea = area,
            LiftPoints = [.. points.Select(point => point.Add(new KqActionPoint { Pos = point.Transform }))],
            targetRigidbody = surface.GetInParents<Body>()!,
        });
    }
}
