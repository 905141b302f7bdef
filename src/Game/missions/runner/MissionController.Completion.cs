namespace Windsock.Game;

// From the last objective to the menu: the completion panel, and the landing phase if the player wants it.
public sealed partial class MissionController
{
    private const float PopUpSeconds = 0.3f;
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
        After(1, ManouversCompleted);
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
            isLanded = true;
            After(1.5f, MissionCompleted);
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
        yield return Wait.Seconds(1);

        // A replay sets the time scale itself, and would undo the slow motion or leave its triple speed behind.
        while (Scene.Find<RewindButton>() is { isClicked: true })
        {
            yield return Wait.NextFrame;
        }

        MissionCompleteFeedback.Active = !isLanded;
        MissionCompleteIsLanded.Active = isLanded;
        MissionCompletePanel.Active = true;
        auxTimeScale = Clock.Scale > 0 ? Clock.Scale : 1;
        if (isLanded)
        {
            PauseScript.missionCompleted = false;
        }

        Tween.ScaleTo(isLanded ? MissionCompleteIsLanded : MissionCompleteFeedback, Vector3.One, PopUpSeconds, Ease.Spring);
        yield return Wait.Seconds(PopUpSeconds);

        Clock.Scale = isLanded ? 1 : SlowMotion;
        if (isLanded)
        {
            yield return Wait.Seconds(3);
            BtnGoToMenu();
        }
    }

    /// <summary>Begins the landing phase, whose one objective is the landing.</summary>
    private void ManouversCompleted()
    {
        Log.Info("ALL MISSIONS ARE COMPLETED");
        (idMission, xTime) = ([(int)MissionType.LandAircraft], [1]);
        Array.Clear(xCompleted);
        manouversCompleteds = true;
        completionBegun = false;
        MissionGenerate();
    }
}
