namespace Windsock.Engine;

/// <summary>The area that the game draws into, in pixels.</summary>
public static class Display
{
    public static int Width { get; private set; } = 1;

    public static int Height { get; private set; } = 1;

    public static Vector2 Size => new(Width, Height);

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
