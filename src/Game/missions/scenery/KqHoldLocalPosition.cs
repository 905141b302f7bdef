namespace Windsock.Game;

/// <summary>Lets its object move up and down in its parent, but not sideways.</summary>
public sealed class KqHoldLocalPosition : Component
{
    private Vector3 initPos;

    protected override void OnStart()
    {
        initPos = Transform.LocalPosition;
    }

    protected override void OnFrame()
    {
        Transform.LocalPosition = initPos with { Y = Transform.LocalPosition.Y };
    }
}
