namespace Windsock.Game;

/// <summary>Holds its object at sea level, wherever its parent takes it.</summary>
public sealed class KqFixedOceanHeight : Component
{
    public float oceanHeight;

    protected override void OnFrame()
    {
        Transform.Position = Transform.Position with { Y = oceanHeight };
    }
}
