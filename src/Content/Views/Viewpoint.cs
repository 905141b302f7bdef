namespace Windsock.Content.Views;

/// <summary>An eye fixed to an aircraft and the point that it looks at, both in the space of the aircraft's root.</summary>
public readonly record struct Viewpoint(Vector3 Eye, Vector3 Aim)
{
    public Vector3 Euler => Quaternion.Facing(Aim - Eye, Vector3.Up).ToEuler();

    /// <summary>Takes the two points as shares of an aircraft's size, measured from its centre.</summary>
    public Viewpoint On(Vector3 centre, float size) => new(centre + (Eye * size), centre + (Aim * size));
}
