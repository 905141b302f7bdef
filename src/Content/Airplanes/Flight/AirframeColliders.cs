namespace Windsock.Content.Airplanes;

/// <summary>
/// What an airplane can hit things with. The shapes are smaller than the model and stay clear of the runway in a hard
/// landing or a steep take-off, so that only what looks like a crash is one.
/// </summary>
internal static class AirframeColliders
{
    /// <summary>The share of the span within which any touch is a crash; further out the airplane must also be tilted.</summary>
    private const float FragileSpan = 0.55f;

    /// <summary>A warbird's solid box is stretched this far to the rear once it has started.</summary>
    private const float WarbirdBoxReach = 4;

    public static void Fit(SceneObject root, FlightTuning tuning, AirframeLayout layout)
    {
        var colliders = root.AddChild("Collider");
        colliders.Layer = Layers.Aircraft;
        var clearance = 0.75f * (tuning.Undercarriage.Radius + tuning.Undercarriage.Travel);
        var radius = layout.FuselageRadius;

        var cube = colliders.AddChild("Cube", Raised(layout.Cog, 0.5f, tuning.IsTailDragger ? -WarbirdBoxReach : 0));
        cube.Transform.LocalScale = new Vector3(2 * radius, 1, 2 * radius);
        cube.Add<BoxCollider>();

        var nose = Raised(new Vector3(0, layout.FuselageY, layout.NoseZ), 0, layout.NoseZ);
        var belly = Raised(layout.Cog - Vector3.Up * radius, 0, 0);
        var back = layout.Cog + Vector3.Up * radius;
        var tip = Raised(new Vector3(layout.Span / 2, layout.WingY, layout.WingZ), 0, layout.WingZ);
        var fin = Raised(new Vector3(0, layout.FuselageY - 0.4f * layout.TailZ, layout.TailZ), 0, layout.TailZ);
        var midWing = tip with { X = tip.X * FragileSpan };

        AddTrigger<DetectCollision>(colliders, "Core", [nose, belly, back, midWing, Mirrored(midWing)]);
        AddTrigger<AirplaneCollisionTest>(colliders, "Outline", [nose, belly, fin, tip, Mirrored(tip)]);

        // Lifts a point until it clears the parked airplane's ground, as measured at z, by the suspension's travel and a margin.
        Vector3 Raised(Vector3 point, float margin, float z) =>
            point with { Y = MathF.Max(point.Y, AirframeWheels.OnGround(Vector3.Forward * z, tuning).Y + clearance + margin) };
    }

    private static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };

    private static void AddTrigger<TCrash>(SceneObject parent, string name, Vector3[] points)
        where TCrash : CrashTrigger, new()
    {
        var trigger = parent.AddChild(name);
        trigger.Add(new ConvexCollider { Points = points, IsTrigger = true });
        trigger.Add<TCrash>();
    }
}
