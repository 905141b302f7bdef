namespace Windsock.Game;

/// <summary>On the quit prompt: writes what is waiting and says whether progress is really kept.</summary>
public sealed class QuitSaveReport : Component
{
    public required UiText Message;

    protected override void OnEnabled()
    {
        // Written out here, rather than left to the store, so that the prompt can tell the truth about the player's progress.
        Preferences.Save();
        Message.Text = Preferences.IsSaved ? "Your progress is saved." : "Your progress could not be saved, so it ends when you quit.";
    }
}
