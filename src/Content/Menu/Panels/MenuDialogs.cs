using Windsock.Content.Hud;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The quit prompt and the error dialog. Both start shown, as the menu controller finds them by name and hides them.</summary>
internal static class MenuDialogs
{
    public static void Build(UiRect canvas, MenuController menu)
    {
        Dialog quit = canvas.Dialog("QuitDialogPanel", "Quit Windsock?", height: 230);
        UiText saved = quit.Body.Label("Message", "Your progress is saved.").Wrapped().Fill();
        quit.Root.Add(new QuitSaveReport { Message = saved });
        quit.Buttons.Button("ButtonStay", "Stay", () => quit.Root.Active = false).WithKey(Key.N, "N");
        quit.Buttons.Button("ButtonConfirmQuit", "Quit", menu.QuitGame, ButtonStyle.Primary).WithKey(Key.Y, "Y");

        // The message goes to the dialog's first text, so the body is moved ahead of the title.
        Dialog error = canvas.Dialog("ErrorDialogPanel", "Something went wrong");
        error.Body.Label("Message", "").Wrapped().Fill();
        error.Body.Transform.SiblingIndex = 0;
        error.Buttons.Button("ButtonCloseError", "OK", () => error.Root.Active = false, ButtonStyle.Primary).WithKey(Key.Enter, "Enter");

        canvas.Owner.Add(new DeviceBackButton { CloseGameScreen = quit.Root, ErrorDialogPanel = error.Root });
    }
}
