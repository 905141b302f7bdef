namespace Windsock.Content.Cockpits;

/// <summary>
/// The space that cabins are laid out in. Its origin is where the pilot's resting gaze meets the panel, with x to the right,
/// y up the panel and z into it. The distance is chosen so that one unit on the panel is one pixel of a 1280 by 720 screen,
/// whose sticks leave x from -425 to 335 uncovered.
/// </summary>
public static class Dash
{
    /// <summary>How far the pilot looks down, and so how far the panel leans.</summary>
    public const float Pitch = 10;
    public const float Distance = 692;

    /// <summary>
    /// Scene units per unit. Seen from the eye a cabin looks the same at any size, and a small one stays clear of the fuselage
    /// round it. Much smaller, and the camera's near plane would cut its walls.
    /// </summary>
    public const float Scale = 0.0005f;

    /// <summary>The height on the panel at which the airplane's nose points.</summary>
    public static float Boresight => Distance * MathF.Tan(float.DegreesToRadians(Pitch));

    /// <summary>Takes a point measured from the eye along the airplane's own axes into this space.</summary>
    public static Matrix4x4 FromEye =>
        Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(-Pitch, 0, 0)) * Matrix4x4.CreateTranslation(0, 0, -Distance);

    /// <summary>A point of this space, measured from the eye along the airplane's own axes.</summary>
    public static Vector3 ToEye(Vector3 point) => Quaternion.FromEuler(Pitch, 0, 0).Rotate(point + (Vector3.Forward * Distance));
}
