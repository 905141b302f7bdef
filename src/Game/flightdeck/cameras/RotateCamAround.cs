namespace Windsock.Game;

/// <summary>A swaying rig that also circles an object at a steady rate.</summary>
public sealed class RotateCamAround : HeadMovement
{
    public required SceneObject lookObject;
    public float speed = 1;

    protected override void MainMovement()
    {
        Transform.TurnAround(lookObject.Transform.Position, Vector3.Up, -speed * Clock.Delta);
    }
}
