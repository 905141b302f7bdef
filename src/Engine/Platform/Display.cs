namespace Windsock.Engine;

/// <summary>The area that the game draws into, in pixels.</summary>
public static class Display
{
    /// <summary>The density of a desktop screen that is not scaled.</summary>
    public const float PlainDpi = 96;

    public static float Dpi => App.Host.Dpi;

    public static int Width { get; private set; } = 1;

    public static int Height { get; private set; } = 1;

    public static Vector2 Size => new(Width, Height);

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
