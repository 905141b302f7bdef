/*
 * Activating the owner object runs OnEnabled, which remembers the clock's speed, hides the flight
 * controls and pauses; ResumeGame undoes this. Leaving takes two steps: BackToMenu opens the
 * confirmation panel, then Yestomenu or Notomenu answers it. The static fields outlive a scene
 * change, so their values carry over until something sets them.
 */
namespace Windsock.Game;

/// <summary>The pause menu. The game stands still for as long as its object is active.</summary>
public sealed class PauseScript : ControlSchemePanel
{
    /// <summary>True for the on-screen sticks, false for the keyboard.</summary>
    public static bool whatControl;

    /// <summary>The objectives are done, so leaving now still counts.</summary>
    public static bool missionCompleted;

    public required SceneObject[] joysticks;
    public required SceneObject panelMission;
    public SceneObject leavepanel = null!;

    private float TimeScaleSave;

    public void ResumeGame()
    {
        ShowFlightControls(true);
        KqTools.Ads.ShowBanner();
        KqTools.PauseGame(false);
        Owner.Active = false;
        leavepanel.Active = false;
        // Set after PauseGame(false), so the speed saved in OnEnabled has the last word: a flight
        // at 0.5 resumes at 0.5, not 1.
        Clock.Scale = TimeScaleSave;
        StickLayout.ApplyStored();
    }

    public void BackToMenu()
    {
        Log.Info("PauseScript BackToMenu() HideBanner");
        KqTools.Ads.HideBanner();
        leavepanel.Active = true;
    }

    public void Notomenu() => leavepanel.Active = false;

    public void Yestomenu()
    {
        KqTools.PauseGame(false);
        Clock.Scale = 1;
        // With the objectives done, leaving goes through FinishMission as a success without a
        // landing. The flag is cleared first, so a later call takes the plain way to the menu.
        if (missionCompleted && Scene.Find<KqGameManager>() is { } gameManager)
        {
            missionCompleted = false;
            Log.Info("entrou 01");
            gameManager.FinishMission(success: true, isLanded: false);
            return;
        }

        Log.Info("entrou 02");
        Log.Info("PauseScript Yestomenu() HideBanner");
        KqTools.Ads.HideBanner();
        KqLoadingScene.nextSceneName = SceneNames.Menu;
        Scene.Load(SceneNames.Loading);
    }

    protected override void Choose(bool joystickEnabled)
    {
        base.Choose(joystickEnabled);
        if (joystickEnabled)
        {
            Log.Info($"{joystickEnabled}");
        }
    }

    protected override void OnEnabled()
    {
        // Must be read before PauseGame below, while the clock still has the flight's own speed.
        TimeScaleSave = Clock.Scale;
        ShowFlightControls(false);
        ShowChoice(whatControl);
        KqTools.PauseGame(true);
    }

    private void ShowFlightControls(bool shown)
    {
        panelMission.Active = shown;
        foreach (SceneObject stick in joysticks)
        {
            stick.Active = shown;
        }
    }
}
