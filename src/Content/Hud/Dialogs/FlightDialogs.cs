/*
 * Opens each dialog with the screen's Modal, puts the component that runs it on the dialog's root,
 * and ties that component's methods to buttons that also answer to a key. Pause builds the leave
 * question as well, so one PauseScript takes the answers of both dialogs. In each method the
 * component comes first, because the scheme chooser and the buttons are handed it or its methods.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>Builds the first flight's chooser, the pause menu and the question asked before leaving.</summary>
internal static class FlightDialogs
{
    private const float Width = 900;
    private const float Height = 560;
    private const float ButtonWidth = 220;

    public static ControlPanelFirstConfig FirstRun(HudScreen screen, ConfigControl choice)
    {
        Dialog dialog = screen.Dialogs.Modal("FirstRun", "How do you want to fly?", Width, Height);
        ControlPanelFirstConfig chooser = dialog.Root.Add(new ControlPanelFirstConfig
        {
            joysticks = screen.StickObjects,
            painelConfig = dialog.Root,
            leftControl = screen.LeftStick.Stick,
            rightControl = screen.RightStick.Stick,
        });
        // The ConfigControl passed in joins the dialog's root here, as the chooser is built, and
        // so sits beside the component that the Done button calls.
        SchemeChooser.Build(dialog.Body, screen, dialog.Root.Add(choice), chooser);
        UiButton done = Button(dialog, "Done", "Let's fly", chooser.done, ButtonStyle.Primary, Icons.Airplane);
        // WithKey gives back the button, whose owner is kept in choice so that ConfigControl can
        // reach the Done button.
        choice.doneButton = done.WithKey(Key.Enter, "Enter").Owner;
        return chooser;
    }

    public static PauseScript Pause(HudScreen screen)
    {
        Dialog dialog = screen.Dialogs.Modal("Pause", "Paused", Width, Height);
        PauseScript pause = dialog.Root.Add(new PauseScript { joysticks = screen.StickObjects, panelMission = screen.Objectives.Owner });
        SchemeChooser.Build(dialog.Body, screen, pause, dialog.Root.Add<ControlPanelScript>());
        Button(dialog, "Leave", "Leave the flight", pause.BackToMenu, ButtonStyle.Plain, Icons.Exit).WithKey(Key.M, "M");
        Button(dialog, "Resume", "Resume", pause.ResumeGame, ButtonStyle.Primary, Icons.Play).WithKey(Key.Enter, "Enter");
        // The question's root is kept on the script whose Notomenu and Yestomenu its buttons call,
        // so pause must exist before this.
        pause.leavepanel = LeaveQuestion(screen, pause);
        return pause;
    }

    private static SceneObject LeaveQuestion(HudScreen screen, PauseScript pause)
    {
        Dialog dialog = screen.Dialogs.Modal("LeaveQuestion", "Leave this flight?", 520, 230);
        dialog.Body.Label("Text", "The mission counts only if its objectives are done.", color: Theme.Muted).Fill();
        Button(dialog, "No", "Stay", pause.Notomenu, ButtonStyle.Plain, Icons.Cross).WithKey(Key.N, "N");
        Button(dialog, "Yes", "Leave", pause.Yestomenu, ButtonStyle.Primary, Icons.Exit).WithKey(Key.Y, "Y");
        return dialog.Root;
    }

    private static UiButton Button(Dialog dialog, string name, string caption, Action onClick, ButtonStyle style, Sprite icon) =>
        dialog.Buttons.Button(name, caption, onClick, style, icon).Sized(ButtonWidth, Theme.ControlHeight);
}
