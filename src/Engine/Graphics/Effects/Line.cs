namespace Windsock.Engine;

/// <summary>A ribbon through given points.</summary>
public sealed class Line : Ribbon
{
    public Vector3[] Points { get; set; } = [];

    /// <summary>Whether the points are world positions, or relative to the object.</summary>
    public bool InWorldSpace { get; set; } = true;

    protected override int PointCount => Points.Length;

    protected override Vector3 PointAt(int index) => InWorldSpace ? Points[index] : Transform.PointToWorld(Points[index]);

    protected override float ShareAt(int index) => index / (Points.Length - 1f);
}
