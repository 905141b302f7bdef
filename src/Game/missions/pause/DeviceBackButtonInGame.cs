namespace Windsock.Game;

/// <summary>The back key in flight: it closes the topmost dialog, or opens the pause menu when there is none.</summary>
public sealed class DeviceBackButtonInGame : Component
{
    public required HUDInfoMinimap hudInfo;
    public required PauseScript pauseSC;
    public required SceneObject leaveGamePanel;
    public required ControlPanelFirstConfig firstRunChooser;
    public required SceneObject panelDescription;

    protected override void OnFrame()
    {
        // A dialog that closes by this key takes the press itself; the pause menu must not open behind it.
        if (!Input.WentDown(Key.Escape) || KqButtonCloseInvoke.HasTheKey)
        {
            return;
        }

        if (panelDescription.Active)
        {
            Scene.Find<MissionController>()?.BtnClose();
        }
        else if (leaveGamePanel.Active)
        {
            leaveGamePanel.Active = false;
        }
        else if (hudInfo.PauseMenu.Active)
        {
            pauseSC.ResumeGame();
        }
        else if (firstRunChooser.IsRunning)
        {
            // The first flight's layout chooser stops time as the pause menu does; the key closes it with the stored layout.
            firstRunChooser.done();
        }
        else
        {
            hudInfo.AbrirPause();
        }
    }
}
