namespace Windsock.Game;

/// <summary>Leaves its parent and keeps its first pose as an offset, in world axes, from another object.</summary>
public sealed class FollowAircraft : Component
{
    public SceneObject? objeto;

    private Vector3 firstPosition;
    private Vector3 firstRotation;

    protected override void OnStart()
    {
        firstPosition = Transform.Position;
        firstRotation = Transform.LocalEuler;
        Transform.SetParent(null, keepWorld: true);
    }

    protected override void OnFrame()
    {
        if (!objeto.IsMissing())
        {
            Transform.Position = firstPosition + objeto.Transform.Position;
            Transform.LocalEuler = firstRotation + objeto.Transform.LocalEuler;
        }
    }
}
