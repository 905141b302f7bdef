namespace Windsock.Content.Views;

/// <summary>What <see cref="ViewRigs"/> needs to know of an aircraft. Points are in its root's space.</summary>
public sealed record ViewAnchors
{
    /// <summary>The span or the length, whichever is larger.</summary>
    public required float Size { get; init; }

    public required Vector3 Centre { get; init; }

    /// <summary>The pilot's eye.</summary>
    public required Vector3 Eye { get; init; }

    /// <summary>How far the pilot looks down at rest, in degrees.</summary>
    public float CockpitPitch { get; init; } = 6;

    /// <summary>How much of the nose's pitch the chase view follows. A rotorcraft cruises nose down, and wants little.</summary>
    public float ChasePitchShare { get; init; } = 0.7f;

    /// <summary>The view from the left side, as shares of <see cref="Size"/> from <see cref="Centre"/>.</summary>
    public Viewpoint Wing { get; init; } = new(new(-0.1f, 0.14f, -0.22f), new(-0.32f, 0.09f, -0.02f));

    /// <summary>The view of the engine from the right side, in the same measure.</summary>
    public Viewpoint Engine { get; init; } = new(new(0.26f, 0.05f, 0.6f), new(0, 0.01f, 0.16f));

    /// <summary>The view of the wheels, in the same measure. Without one it is taken from under the tail.</summary>
    public Viewpoint? Gear { get; init; }

    /// <summary>The detailed cabin, shown only in the cockpit view.</summary>
    public SceneObject? Cabin { get; init; }

    /// <summary>The simple cabin, shown in every other view.</summary>
    public SceneObject? CabinLow { get; init; }

    /// <summary>With the side views taken from an airliner's windows: one behind the wing, and one ahead of the engines.</summary>
    public ViewAnchors FromWindows() => this with
    {
        Wing = new(new(-0.062f, 0.035f, -0.15f), new(-0.3f, -0.01f, -0.07f)),
        Engine = new(new(0.062f, 0.02f, 0.22f), new(0.24f, -0.035f, 0.04f)),
    };

    /// <summary>With views from the wing tip and of the nozzles, as a fighter's broad wing would fill the usual ones.</summary>
    public ViewAnchors BroadWinged() => this with
    {
        Wing = new(new(-0.36f, 0.12f, -0.22f), new(-0.04f, 0.02f, 0.2f)),
        Engine = new(new(0.3f, 0.08f, -0.78f), new(0.03f, 0.02f, -0.25f)),
    };

    /// <summary>With the wheels seen from ahead, as there is no room under a tail that rests on the ground.</summary>
    public ViewAnchors TailDown() => this with { Gear = new(new(-0.2f, -0.2f, 0.58f), new(0, -0.11f, 0.1f)) };

    /// <summary>With both side views standing off from the cabin, for an aircraft that has no wing to show.</summary>
    public ViewAnchors Wingless() => this with
    {
        Wing = new(new(-0.36f, 0.06f, 0.62f), new(0, 0, 0.03f)),
        Engine = new(new(0.62f, 0.1f, -0.36f), new(0.02f, 0, 0.12f)),
    };
}
