namespace Windsock.Game;

/// <summary>Carries the sky and the far horizon along with the aircraft, except in the tower view.</summary>
public sealed class cubemapFollowPlane : Component
{
    /// <summary>Where the rig is created, and where it rests in the tower view.</summary>
    public static readonly Vector3 RestPosition = new(0, -500, 0);

    private SceneObject? planeobject;
    private float offsetY;

    public void Attach()
    {
        planeobject = PlayerAircraft.Find();
        if (Scene.Find<LoadAircraftOfMenu>() is { } loadAir)
        {
            offsetY = loadAir.cubemapOffset + RestPosition.Y;
        }
    }

    protected override void OnStart()
    {
        Attach();
    }

    protected override void OnFrame()
    {
        if (HUDCamera.idCamera != 0 && !planeobject.IsMissing())
        {
            Transform.Position = planeobject.Transform.Position + Vector3.Up * offsetY;
        }
    }
}
