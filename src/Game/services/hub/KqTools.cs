namespace Windsock.Game;

/// <summary>The services hub: made on first use, and the same object from then on through every scene.</summary>
public sealed class KqTools : Component
{
    private const string TemplateName = "KqTools";
    private const int MobileFrameRate = 30;
    private const int DesktopFrameRate = 60;

    private static KqTools? _Instance;
    private static float oldTimeScale = 1;

    public required KqAds _Ads;
    public required KqLocalNotification _LocalNotification;
    public required KqRecGamePlay _RecordGameplay;
    public required KqSocial _Social;

    public static KqTools Instance
    {
        get
        {
            if (_Instance.IsMissing())
            {
                _Instance = Scene.Find<KqTools>() ?? Resources.Require<Template>(TemplateName).Create().Require<KqTools>();
                _Instance.Owner.Name = TemplateName;
            }

            return _Instance;
        }
    }

    public static KqAds Ads => Instance._Ads;

    public static KqSocial Social => Instance._Social;

    public static KqRecGamePlay RecordGameplay => Instance._RecordGameplay;

    public static KqLocalNotification LocalNotification => Instance._LocalNotification;

    public static bool isMobilePlatform() => KqBuildConfig.BUILD_PLATFORM is KqPlatformTarget.Android_GooglePlay
        or KqPlatformTarget.Android_Amazon or KqPlatformTarget.Android_BlackBerry
        or KqPlatformTarget.Apple_iOS or KqPlatformTarget.Windows_Store;

    /// <summary>Stops or resumes time and sound. Resuming returns to the time scale that the first pause found.</summary>
    public static void PauseGame(bool pause)
    {
        MuteAudio(pause);
        if (pause && Clock.Scale != 0)
        {
            oldTimeScale = Clock.Scale;
        }

        Clock.Scale = pause ? 0 : oldTimeScale;
    }

    public static void MuteAudio(bool mute) => SoundListener.Paused = mute;

    public static void LoadScene(string newScene)
    {
        KqLoadingScene.nextSceneName = newScene;
        KqLoadingScene.showFeaturedGame = false;
        Scene.Load(SceneNames.Loading);
    }

    protected override void OnCreated()
    {
        if (!_Instance.IsMissing() && _Instance != this)
        {
            Owner.DestroyNow();
            return;
        }

        // Set first: a service may ask for the hub while it starts.
        _Instance = this;
        Owner.OutlivesScene = true;
        App.TargetFrameRate = isMobilePlatform() ? MobileFrameRate : DesktopFrameRate;
        App.KeepScreenAwake = true;
        Scene.Loaded += OnNewSceneLoaded;

        _Ads.AwakeCustom();
        _RecordGameplay.AwakeCustom();
        _Social.AwakeCustom();
    }

    private static void OnNewSceneLoaded(string scene)
    {
        // Scenes resume the game as they start, which must not bring back the slow motion of the scene before.
        oldTimeScale = 1;
        // Aggressive, so that the collector gives the memory of the scene before back to the system rather than keep it for later:
        // the new scene's pictures are sent next, the most that the game holds at once.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (scene != SceneNames.Loading)
        {
            Ads.ShowBanner();
        }
    }
}
