namespace Windsock.Content.Views;

/// <summary>What <see cref="ViewRigs"/> needs to know of an aircraft. Points are in its root's space; those left out follow from its size.</summary>
public sealed record ViewAnchors
{
    /// <summary>The span or the length, whichever is larger.</summary>
    public required float Size { get; init; }

    public required Vector3 Centre { get; init; }

    /// <summary>The pilot's eye.</summary>
    public required Vector3 Eye { get; init; }

    /// <summary>How far the pilot looks down at rest, in degrees.</summary>
    public float CockpitPitch { get; init; } = 6;

    /// <summary>An eye on the left side that looks out along the wing.</summary>
    public Vector3? Wing { get; init; }

    /// <summary>An eye on the right side that looks forward at the engine.</summary>
    public Vector3? Engine { get; init; }

    /// <summary>An eye under the belly, behind the landing gear.</summary>
    public Vector3? Gear { get; init; }

    /// <summary>An eye above the fin.</summary>
    public Vector3? Tail { get; init; }

    /// <summary>The detailed cabin, shown only in the cockpit view.</summary>
    public SceneObject? Cabin { get; init; }

    /// <summary>The simple cabin, shown in every other view.</summary>
    public SceneObject? CabinLow { get; init; }
}
