namespace Windsock.Game;

/// <summary>An SDK that never touches the network. In test mode it serves a drawn banner and video; otherwise it has no fill.</summary>
public sealed class LocalVideoAdSdk : Component, IVideoAdSdk
{
    public const float VideoSeconds = 5;

    private const string VideoPlacement = AdNetworkConfigType.VideoPlacement;

    /// <summary>The anchor of each <see cref="BannerScreenPosition"/>.</summary>
    private static readonly Anchors[] BannerAnchors =
        [Anchors.TopLeft, Anchors.Top, Anchors.TopRight, Anchors.BottomLeft, Anchors.Bottom, Anchors.BottomRight, Anchors.Centre];

    public required UiRect banner;
    public required SceneObject video;
    public required UiImage videoProgress;

    private readonly Queue<Action> answers = [];
    private IVideoAdListener? listener;
    private Action<string>? bannerFailed;

    /// <summary>Set for as long as the banner is wanted on the screen.</summary>
    private Action? bannerShown;
    private bool hasFill;

    public bool DebugMode { private get; set; }

    public BannerScreenPosition BannerPosition
    {
        set
        {
            banner.Anchors = BannerAnchors[(int)value];
            banner.Pivot = banner.Anchors.Middle;
            banner.AnchoredPosition = Vector2.Zero;
        }
    }

    public void AddListener(IVideoAdListener listener) => this.listener = listener;

    public void Initialize(string gameId, bool testMode)
    {
        if (DebugMode)
        {
            Log.Info($"[LocalVideoAdSdk] game id \"{gameId}\", test mode {testMode}");
        }

        hasFill = testMode;
        if (hasFill)
        {
            answers.Enqueue(() => listener?.OnAdnexaReady(VideoPlacement));
        }
    }

    public void LoadBanner(string placementId, Action loaded, Action<string> failed)
    {
        bannerFailed = failed;
        if (hasFill)
        {
            answers.Enqueue(loaded);
            answers.Enqueue(ServeBanner);
        }
        else
        {
            answers.Enqueue(ReportNoFill);
        }
    }

    public void ShowBanner(string placementId, Action shown)
    {
        bannerShown = shown;
        answers.Enqueue(ServeBanner);
    }

    public void HideBanner()
    {
        bannerShown = null;
        banner.Owner.Active = false;
    }

    public void Show(string placementId)
    {
        if (!hasFill || placementId != VideoPlacement || video.Active)
        {
            answers.Enqueue(() => listener?.OnAdnexaDidFinish(placementId, ShowResult.Failed));
            return;
        }

        videoProgress.FillAmount = 0;
        video.Active = true;
        listener?.OnAdnexaDidStart(placementId);
    }

    public void SkipVideo() => EndVideo(ShowResult.Skipped);

    protected override void OnFrame()
    {
        // An answer that is queued by one of these waits for the next frame.
        for (int due = answers.Count; due > 0; due--)
        {
            answers.Dequeue()();
        }

        if (video.Active)
        {
            videoProgress.FillAmount += Clock.RealDelta / VideoSeconds;
            if (videoProgress.FillAmount >= 1)
            {
                EndVideo(ShowResult.Finished);
            }
        }
    }

    private void ServeBanner()
    {
        if (bannerShown is null)
        {
            return;
        }

        // The load is reported as failed again, so that the game can put up its own banner at once.
        if (!hasFill)
        {
            ReportNoFill();
            return;
        }

        banner.Size = banner.Size with { Y = BannerSize.Height / UiCanvas.Of(banner)!.ScaleFactor };
        banner.Owner.Active = true;
        bannerShown();
    }

    private void ReportNoFill() => bannerFailed?.Invoke(IVideoAdSdk.NoFill);

    private void EndVideo(ShowResult result)
    {
        video.Active = false;
        listener?.OnAdnexaDidFinish(VideoPlacement, result);
    }
}
