namespace Windsock.Engine;

// Directions, conversions between the object's axes and the world's, and relative moves.
public sealed partial class Transform
{
    public Vector3 Right => DirectionToWorld(Vector3.Right);

    public Vector3 Up => DirectionToWorld(Vector3.Up);

    public Vector3 Forward => DirectionToWorld(Vector3.Forward);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) =>
        Divide(Quaternion.Conjugate(localRotation).Rotate((Parent?.PointToLocal(world) ?? world) - localPosition), localScale);

    /// <summary>Turns a vector from the object's axes to the world's; scale plays no part.</summary>
    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Rotate(local);

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>Moves along the object's own axes, by world units.</summary>
    public void Move(Vector3 offset) => Position += DirectionToWorld(offset);

    /// <summary>Turns by Euler angles in the object's own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromEuler(degrees));

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Turn(Vector3 axis, float degrees) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.About(axis, degrees));

    /// <summary>Swings the object about a world axis through a world point.</summary>
    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion swing = Quaternion.About(axis, degrees);
        Position = point + swing.Rotate(Position - point);
        Rotation = Quaternion.Normalize(swing * Rotation);
    }

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    public void LookAt(Vector3 point, Vector3 up)
    {
        if (point != Position)
        {
            Rotation = Quaternion.Facing(point - Position, up);
        }
    }

    // An axis scaled to nothing has no inverse; zero keeps the result finite.
    private static Vector3 Divide(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X,
        scale.Y == 0 ? 0 : value.Y / scale.Y,
        scale.Z == 0 ? 0 : value.Z / scale.Z);
}
