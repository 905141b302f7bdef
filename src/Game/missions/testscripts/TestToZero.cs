namespace Windsock.Game;

/// <summary>Holds an object over the world's origin while P is down.</summary>
public sealed class TestToZero : Component
{
    public required SceneObject objeto;

    protected override void OnFrame()
    {
        if (Input.IsDown(Key.P))
        {
            objeto.Transform.Position = Vector3.Up * objeto.Transform.Position.Y;
        }
    }
}
