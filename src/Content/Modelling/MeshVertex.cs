namespace Windsock.Content.Modelling;

/// <summary>One corner of a mesh under construction.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
