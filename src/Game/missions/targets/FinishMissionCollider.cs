namespace Windsock.Game;

/// <summary>An invisible zone that ends the mission as landed, whatever the state of its objectives.</summary>
public sealed class FinishMissionCollider : Component, ITriggerListener
{
    private const int aircraftLayer = Layers.Aircraft;
    private const float CongratulationSeconds = 15;

    /// <summary>An airport zone congratulates first and ends the mission a little later; a plain one ends it at once.</summary>
    public bool airport;

    private KqGameManager gameManager = null!;
    private bool sendedMissionCompleteMessage;

    public void OnOverlapping(Collider other)
    {
        if (other.Owner.Layer != aircraftLayer || PlayerAircraft.IsWrecked)
        {
            return;
        }

        if (!airport)
        {
            Finish();
        }
        else if (!sendedMissionCompleteMessage && gameManager.CanFinishMission())
        {
            sendedMissionCompleteMessage = true;
            Run(CongratulateAndFinish());
        }
    }

    protected override void OnStart()
    {
        Get<MeshRenderer>()?.Enabled = false;
        gameManager = Scene.Require<KqGameManager>();
    }

    private IEnumerator<Wait> CongratulateAndFinish()
    {
        Scene.Find<HUDATC>()?.setDialogMissionComplete(HUDATC.ATC_DIALOG_MISSION_COMPLETED, "Congratulations!", "Mission completed");
        yield return Wait.Seconds(CongratulationSeconds);
        Finish();
    }

    private void Finish() => gameManager.FinishMission(success: true, isLanded: true);
}
