/*
 * Picks a quality level while quality is still automatic, then loads the requested scene in the
 * background and shows its progress. The target arrives in the static nextSceneName, which
 * BeginLoad blanks on use, so a later visit without a new target leads to the menu. OnCreated has
 * to come before OnStart, because it settles the quality level that the version text prints and
 * clears showFeaturedGame when no scene is named.
 */
using System.Globalization;

namespace Windsock.Game;

/// <summary>The screen that every change of scene passes through. On its first visit it chooses a quality level for the machine.</summary>
public sealed class KqLoadingScene : Component
{
    private const int MenuBuildIndex = 2;
    private const float SettleSeconds = 0.35f;
    private const int FallbackQuality = 3;
    private const int HighestQuality = 5;
    private const int MostCountedProcessors = 4;

    /// <summary>The scene to load next; the menu when blank.</summary>
    public static string? nextSceneName = "";
    public static bool showFeaturedGame;

    public required UiText percentage;
    public required UiImage imageBar;
    public required UiImage featuredGame;
    public required UiText versionText;

    protected override void OnCreated()
    {
        KqTools.Ads.HideBanner();
        try
        {
            if (Quality.Level == Quality.Automatic)
            {
                SelectAutomaticQuality();
            }
        }
        catch (Exception exception)
        {
            Log.Error("KqLoadingScene: " + exception.Message);
            Quality.Level = FallbackQuality;
            return;
        }

        if (string.IsNullOrWhiteSpace(nextSceneName))
        {
            showFeaturedGame = false;
        }
    }

    protected override void OnStart()
    {
        ShowProgress(0f);
        versionText.Text = $"V{KqBuildConfig.BUILD_VERSION} ({KqBuildConfig.BUILD_CODE_VERSION}) Q{Quality.Level}";
        featuredGame.Owner.Active = showFeaturedGame;
        Run(StartLoad(nextSceneName));
    }

    private static void SelectAutomaticQuality()
    {
        int cpus = Math.Clamp(Device.ProcessorCount, 1, MostCountedProcessors);
        // May be negative when graphics memory is the larger; MemoryBonus then gives 0.
        int spare = Device.SystemMemoryMegabytes - Device.GraphicsMemoryMegabytes;
        Log.Info($"SystemInfo.systemMemorySize: {Device.SystemMemoryMegabytes}");
        Log.Info($"SystemInfo.graphicsMemorySize: {Device.GraphicsMemoryMegabytes}");
        Log.Info($"vram: {spare}");
        Log.Info($"cpus: {cpus}");

        // Four processors, 1500 MB spare and a 1920 x 1080 screen score 4 + 2 - 0 = 6, which gives
        // level 5. Two processors, 600 MB and 1280 x 720 score 2 + 1 - 1 = 2, which gives level 1.
        // The poorest machine scores 1 + 0 - 4 = -3, and the clamp lifts it to level 0.
        int score = cpus + MemoryBonus(spare) - SmallScreenPenalty(Display.Width * Display.Height);
        int overallQuality = Math.Clamp(score - 1, 0, HighestQuality);
        if (App.Platform is RunningPlatform.Android or RunningPlatform.IOS or RunningPlatform.WindowsStore)
        {
            Quality.Current = Quality.Current with { Samples = 0 };
        }

        Quality.Level = overallQuality;
    }

    private static int MemoryBonus(int spareMegabytes) => spareMegabytes switch
    {
        >= 1024 => 2,
        >= 512 => 1,
        _ => 0,
    };

    /// <summary>
    /// The first arm that holds wins, so the limits must stay in falling order. Only the pixel
    /// count matters, not the shape: 800 x 600 is 480,000 pixels and costs 3.
    /// </summary>
    private static int SmallScreenPenalty(int pixels) => pixels switch
    {
        >= 1920 * 1080 => 0,
        >= 1280 * 720 => 1,
        >= 1024 * 600 => 2,
        >= 640 * 480 => 3,
        _ => 4,
    };

    private static SceneLoad BeginLoad(string? sceneName)
    {
        if (!string.IsNullOrWhiteSpace(sceneName))
        {
            // The parameter still holds the name, so blanking the static loses nothing here. A
            // name that matches no scene is used up as well, and the menu loads.
            nextSceneName = "";
            if (Scene.Exists(sceneName))
            {
                return Scene.LoadInBackground(sceneName);
            }

            Log.Error($"KqLoadingScene: there is no scene \"{sceneName}\"; loading the menu instead.");
        }

        return Scene.LoadInBackground(MenuBuildIndex);
    }

    private IEnumerator<Wait> StartLoad(string? sceneName)
    {
        KqTools.Ads.HideBanner();
        // BeginLoad runs only after this pause, so nextSceneName keeps its value and the bar stays
        // at the 0% set in OnStart until then.
        yield return Wait.RealSeconds(SettleSeconds);

        // The arrival of the new scene ends this routine.
        SceneLoad load = BeginLoad(sceneName);
        while (!load.IsDone)
        {
            ShowProgress(load.Progress);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Expects a share from 0 to 1: 0.456 fills the bar to that share and reads "46%".
    /// </summary>
    private void ShowProgress(float progress)
    {
        percentage.Text = (progress * 100f).ToString("N0", CultureInfo.InvariantCulture) + "%";
        imageBar.FillAmount = progress;
    }
}
