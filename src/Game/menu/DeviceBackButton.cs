namespace Windsock.Game;

/// <summary>The back key closes whichever dialog is open, and with none open asks whether to quit.</summary>
public sealed class DeviceBackButton : Component
{
    public required SceneObject CloseGameScreen;
    public required SceneObject ErrorDialogPanel;

    public void performAcition()
    {
        CloseGameScreen.Active = !CloseGameScreen.Active && !ErrorDialogPanel.Active;
        ErrorDialogPanel.Active = false;
    }

    protected override void OnFrame()
    {
        // A dialog that closes by this key takes the press itself; the quit prompt must not open behind it.
        if (Input.WentDown(Key.Escape) && !KqButtonCloseInvoke.HasTheKey)
        {
            performAcition();
        }
    }
}
