namespace Windsock.Game;

/// <summary>Gives its object the pose of another, every frame.</summary>
public sealed class ColiderFollowAircraft : Component
{
    public SceneObject? objeto;

    protected override void OnFrame()
    {
        if (!objeto.IsMissing())
        {
            Transform.Position = objeto.Transform.Position;
            Transform.Rotation = objeto.Transform.Rotation;
        }
    }
}
