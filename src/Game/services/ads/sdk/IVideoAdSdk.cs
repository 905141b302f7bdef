namespace Windsock.Game;

/// <summary>A video-ad network's SDK. Its answers come later, on the main thread.</summary>
public interface IVideoAdSdk
{
    /// <summary>The load error of a network that works but has nothing to show.</summary>
    const string NoFill = "no fill";

    bool DebugMode { set; }

    BannerScreenPosition BannerPosition { set; }

    void AddListener(IVideoAdListener listener);

    void Initialize(string gameId, bool testMode);

    void LoadBanner(string placementId, Action loaded, Action<string> failed);

    void ShowBanner(string placementId, Action shown);

    /// <summary>Takes the banner off the screen but keeps it loaded.</summary>
    void HideBanner();

    void Show(string placementId);
}
