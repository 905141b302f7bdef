namespace Windsock.Content.Hud;

/// <summary>The flight HUD and its keys.</summary>
public static class HudContent
{
    public static void Register(ResourceLibrary library)
    {
        foreach (InputAxis axis in KeyBindings.Axes)
        {
            library.AddAxis(axis);
        }
    }
}
