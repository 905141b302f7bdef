/*
 * Registers the key axes, two HUD templates that differ only in the control choice they pass to
 * the same builder, and the tutorial scene.
 */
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

        // The choice is created inside the callback, so each build gets its own.
        library.AddTemplate(HUDControl.MobileTemplate, root => HudTemplate.Build(root, new ConfigControlMobile()));
        library.AddTemplate(HUDControl.MacTemplate, root => HudTemplate.Build(root, new ConfigControl()));
        library.AddScene(TutorialScene.Name, TutorialScene.Build);
    }
}
