namespace Windsock.Game;

/// <summary>The flight scene's manager: it holds what the menu handed over, and ends the mission.</summary>
public sealed class KqGameManager : Component
{
    public static DefinitionMission? currentMission;

    /// <summary>The aircraft's record; its name keys the saved progress.</summary>
    public static DefinitionAirplane? currentAirplane;

    /// <summary>Stores the current mission as done. A free flight has no objectives, and stores nothing.</summary>
    public static void SaveSuccess(bool isLanded)
    {
        if (currentAirplane is not null && currentMission is { missionTypes.Count: > 0 })
        {
            MissionProgress.RecordSuccess(currentAirplane.name, currentMission, isLanded);
        }
    }

    public bool CanFinishMission() => true;

    /// <summary>Stores the result of a success, and returns to the menu.</summary>
    public void FinishMission(bool success, bool isLanded)
    {
        AircraftsPrefab.InMenu = true;
        Clock.Scale = 1;
        if (success)
        {
            SaveSuccess(isLanded);
        }

        KqLoadingScene.nextSceneName = SceneNames.Menu;
        Scene.Load(SceneNames.Loading);
    }

    protected override void OnCreated()
    {
        // The flag outlives the scene, and a mission finished in the last flight is not finished in this one.
        PauseScript.missionCompleted = false;
        HUDControl.instantiateTheHUD();
    }

    protected override void OnStart() => KqTools.PauseGame(false);
}
