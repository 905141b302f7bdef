namespace Windsock.Game;

/// <summary>A hinged surface that <see cref="KqControlAnimator"/> moves, and how many degrees it may turn.</summary>
public sealed class KqControlSurface : Component
{
    public required Transform obj;
    public float maxDeflection;
}
