namespace Windsock.Game;

/// <summary>Turns the glow sprites of the hangar's lamps towards the camera.</summary>
public sealed class MenuHangar : Component
{
    public required Transform[] lstLuzes;

    /// <summary>Euler angles by which each sprite is turned once it faces the camera.</summary>
    public Vector3 ajust;

    private MenuCamera menuCamera = null!;

    protected override void OnStart() => menuCamera = Scene.Require<MenuCamera>();

    protected override void OnFrame()
    {
        foreach (Transform light in lstLuzes)
        {
            light.LookAt(menuCamera.Transform.Position);
            light.Turn(ajust);
        }
    }
}
