namespace Windsock.Game;

/// <summary>Shows the store button of this build's platform, which opens the game's page.</summary>
public sealed class DownloadNowButton : Component
{
    public required SceneObject buttonIOS;
    public required SceneObject buttonAndroid;

    public void OpenURL(string URL) => StoreLinks.Open("the download page", URL);

    protected override void OnStart()
    {
        buttonIOS.Active = false;
        buttonAndroid.Active = true;
    }
}
