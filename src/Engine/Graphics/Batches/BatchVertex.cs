namespace Windsock.Engine;

/// <summary>A corner of a batch's triangle, laid out as the graphics device reads it. The colour is a <see cref="PackedColor"/>.</summary>
public readonly record struct BatchVertex(Vector3 Position, Vector2 Uv, uint Color);
