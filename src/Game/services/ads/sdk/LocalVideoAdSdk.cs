namespace Windsock.Game;

/// <summary>An SDK that never touches the network. In test mode it serves a drawn banner and video; otherwise it has no fill.</summary>
public sealed class LocalVideoAdSdk : Component, IVideoAdSdk
{
    public const float VideoSeconds = 5;

    private const string VideoPlacement = "rewardedVideo";

    /// <summary>The anchor of each <see cref="BannerScreenPosition"/>.</summary>
    private static readonly Anchors[] BannerAnchors =
        [Anchors.TopLeft, Anchors.Top, Anchors.TopRight, Anchors.BottomLeft, Anchors.Bottom, Anchors.BottomRight, Anchors.Centre];

    public required UiRect banner;
    public required SceneObject video;
    public required UiImage videoProgress;

    private readonly Queue<Action> answers = [];
    private IVideoAdListener? listener;
    private Action<string>? bannerFailed;
    private bool hasFill;
    private bool bannerWanted;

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
        answers.Enqueue(hasFill ? loaded : ReportNoFill);
    }

    // With nothing to show, the load is reported as failed again, so that the game can put up its own banner at once.
    public void ShowBanner(string placementId, Action shown)
    {
        bannerWanted = true;
        answers.Enqueue(() =>
        {
            if (bannerWanted && hasFill)
            {
                banner.Size = banner.Size with { Y = BannerSize.Height / UiCanvas.Of(banner)!.ScaleFactor };
                banner.Owner.Active = true;
                shown();
            }
            else if (bannerWanted)
            {
                ReportNoFill();
            }
        });
    }

    public void HideBanner() => banner.Owner.Active = bannerWanted = false;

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

    private void ReportNoFill() => bannerFailed?.Invoke(IVideoAdSdk.NoFill);

    private void EndVideo(ShowResult result)
    {
        video.Active = false;
        listener?.OnAdnexaDidFinish(VideoPlacement, result);
    }
}
