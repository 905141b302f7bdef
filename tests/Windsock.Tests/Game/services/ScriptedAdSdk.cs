/*
 * Takes the network's place in the ad tests. Each request only updates a record, and the callbacks
 * that come with it are kept as delegates for the test to invoke later, so no answer arrives by
 * itself.
 */
namespace Windsock.Tests;

/// <summary>An SDK that records what it is asked and answers only when the test says so.</summary>
internal sealed class ScriptedAdSdk : IVideoAdSdk
{
    public bool DebugMode { get; set; }

    public BannerScreenPosition BannerPosition { get; set; }

    public IVideoAdListener Listener { get; private set; } = null!;

    public (string GameId, bool TestMode)? Started { get; private set; }

    public int BannerLoads { get; private set; }

    public bool BannerIsWanted { get; private set; }

    public List<string> Videos { get; } = [];

    /// <summary>
    /// Null until the first LoadBanner; each load replaces it, so it answers the latest one.
    /// </summary>
    public Action<string> FailBanner { get; private set; } = null!;

    /// <summary>
    /// Null until the first ShowBanner.
    /// </summary>
    public Action ReportBannerShown { get; private set; } = null!;

    public void AddListener(IVideoAdListener listener) => Listener = listener;

    public void Initialize(string gameId, bool testMode) => Started = (gameId, testMode);

    /// <summary>
    /// The loaded callback is dropped, so a load here can fail but never reports success.
    /// </summary>
    public void LoadBanner(string placementId, Action loaded, Action<string> failed) =>
        (BannerLoads, FailBanner) = (BannerLoads + 1, failed);

    public void ShowBanner(string placementId, Action shown) => (BannerIsWanted, ReportBannerShown) = (true, shown);

    public void HideBanner() => BannerIsWanted = false;

    public void Show(string placementId) => Videos.Add(placementId);
}
