/*
 * Copies the main camera's field of view at each physics step, and its near plane too when
 * copyNear is set. The main camera is looked up once, at the start; without it this camera keeps
 * the values it has.
 */
namespace Windsock.Game;

/// <summary>Keeps a secondary camera at the main camera's field of view.</summary>
public sealed class CameraCopyFromParent : Component
{
    public bool copyNear;

    private Camera? camParent;
    private Camera myCam = null!;

    protected override void OnStart()
    {
        camParent = Scene.Find<GameCamera>()?.gameCamera;
        myCam = Require<Camera>();
    }

    protected override void OnPhysicsStep()
    {
        if (camParent.IsMissing())
        {
            return;
        }

        myCam.FieldOfView = camParent.FieldOfView;
        if (copyNear)
        {
            myCam.Near = camParent.Near;
        }
    }
}
