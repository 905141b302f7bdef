/*
 * Builds the gate's canvas with two dialogs under one hidden full-size box, and a
 * KqAndroidPermissions component that receives all three objects. The order matters: the component
 * takes the dialogs' roots, and the dialogs' buttons then call the component's methods, so they
 * can only be added last.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Startup;

/// <summary>The first scene: the gate, with the permission dialogs that a split Android package needs.</summary>
internal static class GateScene
{
    public static void Build()
    {
        var canvas = new SceneObject("Gate").Canvas();
        var warning = canvas.Box("Warning").Fill().Hidden();
        var ask = Notice(warning, "AskPermissionDialog", "Windsock needs access to your storage to read its aircraft and scenery.");
        var settings = Notice(warning, "OpenSettingsDialog", "Storage access was refused. Allow it in the system settings to play.");
        var gate = canvas.Owner.Add(new KqAndroidPermissions
        {
            warning = warning.Owner,
            askPermissionDialog = ask.Root,
            openSettingsDialog = settings.Root,
        });
        ask.Buttons.Button("AskPermission", "Allow", gate.AskPermission, ButtonStyle.Primary);
        settings.Buttons.Button("OpenSettings", "Open settings", gate.OpenSettings, ButtonStyle.Primary);
    }

    private static Dialog Notice(UiWidget parent, string name, string message)
    {
        var dialog = parent.Dialog(name, "Permission needed");
        dialog.Body.Label("Message", message).Wrapped().Fill();
        // Both dialogs share one parent, so each is switched off itself. Otherwise showing that
        // parent would show the two together.
        dialog.Root.Active = false;
        return dialog;
    }
}
