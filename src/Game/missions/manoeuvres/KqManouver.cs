namespace Windsock.Game;

/// <summary>Samples the flight ten times a second, and reports each aerobatic manoeuvre that the player completes.</summary>
public sealed class KqManouver : Component
{
    private const float SamplePeriod = 0.1f;
    private const int SkyTextSizeStep = 80;

    public required Template manouverText;

    private readonly Manouver[] lstManouvers = ManouverTable.Create();
    private AirplaneController? airplaneController;
    private Helicopter? helicopter;

    /// <summary>The current sector of the loop.</summary>
    private int ctdLoop;

    /// <summary>Raised for each completed manoeuvre, also in free flight.</summary>
    public event Action<MissionType>? Recognised;

    public void findAircraft()
    {
        if (PlayerAircraft.Find() is not { } aircraft)
        {
            return;
        }

        airplaneController = aircraft.Get<AirplaneController>();
        helicopter = aircraft.Get<Helicopter>();
        Cancel(findAircraft);
        Every(SamplePeriod, SamplePeriod, checkManouvers);
    }

    protected override void OnStart() => Every(SamplePeriod, SamplePeriod, findAircraft);

    private void checkManouvers()
    {
        // A tumbling wreck, or a replay that turns the aircraft back through its manoeuvres, would complete them unflown.
        if (!PlayerAircraft.IsFlown)
        {
            return;
        }

        if (!helicopter.IsMissing())
        {
            Sample(helicopter.Transform, -helicopter.inputNose, helicopter.inputAileron);
        }
        else if (!airplaneController.IsMissing())
        {
            Sample(airplaneController.Transform, airplaneController.axisElevator, airplaneController.axisAileron);
        }
    }

    private void Sample(Transform aircraft, float pitchInput, float rollInput)
    {
        ctdLoop = Movement.NextSector(ctdLoop, aircraft.Up.Y);
        int STATE_PITCH = Movement.PitchState(pitchInput);
        int STATE_ROLL = Movement.RollState(rollInput);
        foreach (Manouver manouver in lstManouvers)
        {
            if (manouver.Follow(STATE_PITCH, STATE_ROLL, ctdLoop))
            {
                manouverComplete(manouver, aircraft.Position);
            }
        }
    }

    private void manouverComplete(Manouver manouver, Vector3 place)
    {
        ManouverTextManager.Leave(manouverText, manouver.name, place, sizeFactor: (int)place.Length() / SkyTextSizeStep);
        Scene.Find<MissionController>()?.CheckMissionIsCompleted((int)manouver.idManouver);
        Recognised?.Invoke(manouver.idManouver);
        if (manouver.resetOthers)
        {
            Array.ForEach(lstManouvers, other => other.Restart());
        }
    }
}
