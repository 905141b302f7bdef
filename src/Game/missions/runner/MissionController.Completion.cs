namespace Windsock.Game;

// From the last objective to the menu: the completion panel, and the landing phase if the player wants it.
public sealed partial class MissionController
{
    private const float PanelDelay = 1;
    private const float PopUpSeconds = 0.3f;
    private const float LandingPhaseDelay = 1;
    private const float LandedDelay = 1.5f;
    private const float LandedPanelSeconds = 3;
    private const float SlowMotion = 0.1f;

    public required SceneObject MissionCompletePanel;

    /// <summary>The panel's part that offers the landing.</summary>
    public required SceneObject MissionCompleteFeedback;

    /// <summary>The panel's part that is shown after the landing.</summary>
    public required SceneObject MissionCompleteIsLanded;

    private bool isLanded;

    // Once for the objectives and once for the landing: a second start would take the slow motion for the time scale to return to.
    private bool completionBegun;
    private Routine? feedback;

    /// <summary>The time scale to restore when the completion or the help panel closes.</summary>
    private float auxTimeScale = 1;

    public void BtnTryToLand()
    {
        // The button can be pressed while the panel is still popping up, before the slow motion that must then not begin.
        feedback?.Stop();
        Clock.Scale = auxTimeScale;
        MissionCompletePanel.Active = false;
        After(LandingPhaseDelay, ManouversCompleted);
    }

    public void BtnGoToMenu() => kqgm.FinishMission(success: true, isLanded);

    private void BeginCompletion()
    {
        if (completionBegun)
        {
            return;
        }

        completionBegun = true;
        if (manouversCompleteds)
        {
            // Saved now, because the pause menu offers a way out before the panel's own.
            isLanded = true;
            KqGameManager.SaveSuccess(isLanded);
            After(LandedDelay, MissionCompleted);
        }
        else
        {
            PauseScript.missionCompleted = true;
            MissionCompleted();
        }
    }

    private void MissionCompleted() => feedback = Run(CompleteFeedback());

    private IEnumerator<Wait> CompleteFeedback()
    {
        yield return Wait.Seconds(PanelDelay);

        // A replay sets the time scale itself, and would undo the slow motion or leave its triple speed behind.
        while (RewindButton.IsReplaying)
        {
            yield return Wait.NextFrame;
        }

        PopUpPanel();
        yield return Wait.Seconds(PopUpSeconds);

        Clock.Scale = isLanded ? 1 : SlowMotion;
        if (isLanded)
        {
            yield return Wait.Seconds(LandedPanelSeconds);
            BtnGoToMenu();
        }
    }

    private void PopUpPanel()
    {
        auxTimeScale = Clock.Scale > 0 ? Clock.Scale : 1;
        PauseScript.missionCompleted = !isLanded;
        MissionCompleteFeedback.Active = !isLanded;
        MissionCompleteIsLanded.Active = isLanded;
        MissionCompletePanel.Active = true;
        Tween.ScaleTo(isLanded ? MissionCompleteIsLanded : MissionCompleteFeedback, Vector3.One, PopUpSeconds, Ease.Spring);
    }

    /// <summary>Begins the landing phase, whose one objective is the landing.</summary>
    private void ManouversCompleted()
    {
        Log.Info("ALL MISSIONS ARE COMPLETED");
        idMission = [(int)MissionType.LandAircraft];
        xTime = [1];
        Array.Clear(xCompleted);
        manouversCompleteds = true;
        completionBegun = false;
        MissionGenerate();
    }
}
