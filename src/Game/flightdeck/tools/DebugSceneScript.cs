namespace Windsock.Game;

/// <summary>Installs one airplane at the origin of a test scene.</summary>
public sealed class DebugSceneScript : Component
{
    public required Template aircraft;

    protected override void OnStart()
    {
        SceneObject copy = aircraft.Create();
        copy.Require<KqAircraftCreator>().install();
        copy.Transform.Position = Vector3.Zero;
    }
}
