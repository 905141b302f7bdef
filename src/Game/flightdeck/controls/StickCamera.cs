namespace Windsock.Game;

/// <summary>Keeps the camera that draws the sticks lined up with the HUD's canvas, whose world units are the screen's pixels.</summary>
public sealed class StickCamera : Component
{
    private Camera view = null!;

    protected override void OnCreated()
    {
        view = Require<Camera>();
        CoverScreen();
    }

    protected override void OnLateFrame() => CoverScreen();

    private void CoverScreen()
    {
        view.OrthographicSize = Display.Height / 2f;
        Transform.Position = new Vector3(Display.Width / 2f, Display.Height / 2f, -view.Far / 2);
    }
}
