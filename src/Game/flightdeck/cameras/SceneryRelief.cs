namespace Windsock.Game;

/// <summary>The location's hills as they are drawn, which their solids only approach.</summary>
public abstract class SceneryRelief : Component
{
    /// <summary>The height of the drawn land under a world point: 0 on the plain.</summary>
    public abstract float HeightAt(Vector3 point);
}
