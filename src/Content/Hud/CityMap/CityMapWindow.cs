namespace Windsock.Content.Hud;

/// <summary>Keeps the map's camera drawing into the hole of its frame, wherever the screen's layout puts the frame.</summary>
internal sealed class CityMapWindow : Component
{
    public required UiRect hole;
    public required Camera camera;

    protected override void OnLateFrame()
    {
        Rect area = hole.ScreenArea;
        if (Display.Width > 0 && Display.Height > 0)
        {
            camera.Viewport = new Rect(area.X / Display.Width, area.Y / Display.Height, area.Width / Display.Width, area.Height / Display.Height);
        }
    }
}
