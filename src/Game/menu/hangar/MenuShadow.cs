namespace Windsock.Game;

/// <summary>The shadow on the stand. Its camera draws the aircraft from above for a moment, and the picture is kept.</summary>
public sealed class MenuShadow : Component
{
    private const float ExposureSeconds = 0.1f;

    private Camera camera = null!;
    private MeshRenderer shadowRenderer = null!;

    protected override void OnStart()
    {
        shadowRenderer = Require<MeshRenderer>();
        shadowRenderer.Enabled = false;
        Owner.Layer = Layers.Aircraft;
        camera = Owner.Parent!.GetInChildren<Camera>()!;
        After(ExposureSeconds, killCameraRender);
    }

    private void killCameraRender()
    {
        // The exposure may have passed without a single frame being drawn.
        Drawing.Device?.Draw(camera);
        camera.Enabled = false;
        shadowRenderer.Enabled = true;
    }
}
