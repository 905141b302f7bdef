namespace Windsock.Content.Airplanes;

/// <summary>The three wheels that carry an airplane, sprung so that it is already at rest in the pose in which it starts.</summary>
internal static class AirframeWheels
{
    /// <summary>Airplanes are placed with their root this far below the ground.</summary>
    private const float SpawnDepth = 0.1f;
    private const float RestCompression = 0.16f;

    /// <summary>The most that one main wheel brakes, as a share of the weight.</summary>
    private const float MainBrake = 0.15f;

    private static readonly Curve Friction = Curve.Odd((0, 0), (25, 1));
    private static readonly Curve Compression = new((0, 0), (1, 1));

    /// <summary>Answers the anchor of the wheel that steers.</summary>
    public static Transform Fit(SceneObject root, FlightTuning tuning, AirframeLayout layout)
    {
        var main = OnGround(layout.MainTyre, tuning);
        var steered = OnGround(layout.SteeredTyre, tuning);
        var parked = Quaternion.FromEuler(-ParkedPitch(tuning), 0, 0);
        var mainArm = parked.Rotate(main - layout.Cog).Z;
        var steeredShare = mainArm / (mainArm - parked.Rotate(steered - layout.Cog).Z);
        var mainShare = (1 - steeredShare) / 2;

        var holder = root.AddChild("_wheels");
        KqWheel[] wheels =
        [
            AddWheel(holder, "left", tuning, main with { X = -main.X }, mainShare),
            AddWheel(holder, "right", tuning, main, mainShare),
            AddWheel(holder, "steered", tuning, steered, steeredShare),
        ];
        wheels[0].brakeForce = wheels[1].brakeForce = MainBrake * tuning.Weight / KqWheel.ForceScale;
        wheels[2].tireGrip = tuning.Undercarriage.SteeredGrip * tuning.Weight;

        root.Add(new KqWheelsManager
        {
            wheels = wheels,
            compressionCurve = Compression,
            collisionLayers = LayerMask.Of(Layers.Default, Layers.Ground),
        });
        return wheels[2].suspensionAnchor;
    }

    /// <summary>Moves a point along the airplane's up axis to where the ground is while the airplane is parked.</summary>
    public static Vector3 OnGround(Vector3 point, FlightTuning tuning)
    {
        var (sine, cosine) = MathF.SinCos(ParkedPitch(tuning) * Maths.DegreesToRadians);
        var drop = tuning.IsTailDragger ? KqPlaneControl.TailWheelDrop : 0;
        return point with { Y = drop + (SpawnDepth - point.Z * sine) / cosine };
    }

    private static float ParkedPitch(FlightTuning tuning) => tuning.IsTailDragger ? KqPlaneControl.TailWheelPitch : 0;

    private static KqWheel AddWheel(SceneObject holder, string name, FlightTuning tuning, Vector3 tyre, float shareOfWeight)
    {
        var gear = tuning.Undercarriage;
        var anchor = holder.AddChild($"{name} anchor", tyre + Vector3.Up * (gear.Radius + gear.Travel) * (1 - RestCompression)).Transform;
        var wheel = holder.AddChild(name, tyre);
        wheel.Add(new SoundSource { Spatial = 0.7f, Volume = 0.5f });
        return wheel.Add(new KqWheel
        {
            suspensionAnchor = anchor,
            suspensionArm = anchor,
            radius = gear.Radius,
            suspensionRun = gear.Travel,
            suspensionForce = shareOfWeight * tuning.Weight / RestCompression / KqWheel.ForceScale,
            damp = shareOfWeight * tuning.Mass * gear.Damping / KqWheel.ForceScale,
            frictionCurve = Friction,
            tireGrip = gear.MainGrip * tuning.Weight,
        });
    }
}
