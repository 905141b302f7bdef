/*
 * Runs the radio conversation as a chain of numbered dialogues. While switched on, checkATCStatus
 * looks at the aircraft periodically and requests the dialogue for its phase through setDialog;
 * after a delay startDialog takes the requested number, has Exchange write the two texts and
 * slides the strips in. The player's tap reaches decision, which sends the strips out and may
 * request the follow-up. ATC_DIALOG is the dialogue in progress, ATC_DIALOG_NEXT the one
 * requested, and ATC_STATE, shared with the strip code, drives the sliding.
 */
namespace Windsock.Game;

/// <summary>Air-traffic control: while it is switched on, it opens a radio exchange for each phase of the flight.</summary>
public sealed partial class HUDATC : Component
{
    public const int ATC_DIALOG_MISSION_COMPLETED = 1000;

    private const int ATC_DIALOG_1 = 100;   // asking for take-off clearance
    private const int ATC_DIALOG_1_1 = 101; // take-off clearance
    private const int ATC_DIALOG_2 = 200;   // hand-off to departure
    private const int ATC_DIALOG_2_1 = 201; // checking in with departure
    private const int ATC_DIALOG_2_2 = 202; // first heading
    private const int ATC_DIALOG_3 = 300;   // later headings
    private const int ATC_DIALOG_4 = 400;   // landing clearance
    private const int ATC_DIALOG_5 = 500;   // taxi

    private const float FirstSearch = 1;
    private const float FirstCheck = 0.1f;
    /// <summary>
    /// Seconds between checks, so a change of phase can go unnoticed for up to two minutes.
    /// </summary>
    private const float CheckPeriod = 120;
    private const float ReplyDelay = 3;
    private const float CongratulationSeconds = 8;
    private const int DepartureAltitude = 100;
    private const float ApproachDistance = 5000;

    public string cityOrigin = "";
    public string cityDest = "";
    public string runwayOrigin = "XXX";
    public string runwayDest = "XXX";

    /// <summary>Where the flight is bound: relative to the terrain at first, in the world once the terrain is known.</summary>
    public Vector3 finalPosition;

    private AircraftInfo? info;
    private int ATC_DIALOG;
    private int ATC_DIALOG_NEXT = ATC_DIALOG_1;
    /// <summary>
    /// These three flags let their dialogues be requested once per flight; nothing here sets them
    /// back to true.
    /// </summary>
    private bool canAskTakeOff = true;
    private bool canTakeOffAnnouce = true;
    private bool canAskForLanding = true;
    /// <summary>
    /// Set once the player has acknowledged the departure exchange; from then on each check may
    /// repeat the heading.
    /// </summary>
    private bool canChangeRoute;
    private string textoTitulo = "";
    private string textoSubtitulo = "";

    public bool atcOn { get; private set; }

    // Looked up afresh when it is gone, since a reset replaces the aircraft.
    private AircraftInfo? Aircraft => info.IsMissing() ? info = Scene.Find<AircraftInfo>() : info;

    public void atcOnOff()
    {
        atcOn = !atcOn;
        // The running timer is dropped on both switches, so turning the radio on again restarts
        // the check after a tenth of a second instead of adding a second timer.
        Cancel(checkATCStatus);
        if (atcOn)
        {
            Every(FirstCheck, CheckPeriod, checkATCStatus);
        }
    }

    /// <summary>The player's answer; either strip gives the same one.</summary>
    public void decision()
    {
        // Strips already on their way out ignore taps, so a double tap gives one answer.
        if (ATC_STATE == ATC_STATE_OUT)
        {
            return;
        }

        ATC_STATE = ATC_STATE_OUT;
        // Take-off goes 100, 101, and departure goes 200, 201, 202. Dialogues without a case, such
        // as landing and taxi, just slide out with no follow-up.
        switch (ATC_DIALOG)
        {
            case ATC_DIALOG_1:
                setDialog(ATC_DIALOG_1_1);
                break;
            case ATC_DIALOG_2:
                setDialog(ATC_DIALOG_2_1);
                break;
            case ATC_DIALOG_2_1:
                setDialog(ATC_DIALOG_2_2);
                changeRoute();
                break;
            case ATC_DIALOG_2_2:
                changeRoute();
                break;
            case ATC_DIALOG_MISSION_COMPLETED:
                exitFromWindow();
                break;
        }
    }

    public void changeRoute() => canChangeRoute = true;

    public void setDialog(int nextDialog)
    {
        ATC_DIALOG_NEXT = nextDialog;
        // startDialog reads the number when the delay ends, so another request within these three
        // seconds replaces this one.
        After(ReplyDelay, startDialog);
    }

    /// <summary>
    /// The texts are stored for Exchange to pick up later. Neither this nor startDialog looks at
    /// atcOn, so the message can appear with the radio off.
    /// </summary>
    public void setDialogMissionComplete(int nextDialog, string titulo, string subtitulo)
    {
        (textoTitulo, textoSubtitulo) = (titulo, subtitulo);
        setDialog(nextDialog);
    }

    protected override void OnStart()
    {
        if (!HasStrips)
        {
            return;
        }

        // Must come before any dialogue, because it collects the text fields that SlideIn writes
        // to.
        PrepareStrips();
        this.Poll(findAircraft, FirstSearch);
    }

    /// <summary>
    /// The helicopter controller is asked only when there is no KqPlaneControl, so the aircraft
    /// must have one of the two. The same holds for IsOnGround.
    /// </summary>
    private static int AltitudeOf(AircraftInfo aircraft) =>
        aircraft.Get<KqPlaneControl>()?.altimeterAltitude ?? (int)aircraft.Require<ChopperController>().altitude;

    private static bool IsOnGround(AircraftInfo aircraft) =>
        aircraft.Get<KqPlaneControl>()?.grounded ?? aircraft.Require<ChopperController>().isLanded;

    private void findAircraft()
    {
        if (Aircraft is not null)
        {
            // Makes the destination a world position. It must happen once only, as a second pass
            // would add the terrain's position again, so the poll is cancelled right after.
            // Without a terrain nothing is added.
            finalPosition += Scene.Find<TerrainScript>()?.Transform.Position ?? Vector3.Zero;
            Cancel(findAircraft);
        }
    }

    private void checkATCStatus()
    {
        // While the aircraft is being replaced, the check is skipped and the flags stay as they
        // are for the next one.
        if (Aircraft is not { } aircraft)
        {
            return;
        }

        // The order of these tests matters: when several hold in one check, the last request wins,
        // so landing overrides a heading and a heading overrides the departure call.
        if (canAskTakeOff && IsOnGround(aircraft))
        {
            canAskTakeOff = false;
            setDialog(ATC_DIALOG_1);
        }

        if (canTakeOffAnnouce && AltitudeOf(aircraft) > DepartureAltitude)
        {
            // Once airborne, the request for take-off clearance is withdrawn too, even if it was
            // never made.
            canAskTakeOff = canTakeOffAnnouce = false;
            setDialog(ATC_DIALOG_2);
        }

        // Repeats at each check until the approach clears canChangeRoute.
        if (canChangeRoute && !canTakeOffAnnouce)
        {
            setDialog(ATC_DIALOG_3);
        }

        if (canAskForLanding && Vector3.Distance(aircraft.Transform.Position, finalPosition) <= ApproachDistance)
        {
            // Clearing all four flags ends the phase calls. The taxi exchange does not depend on
            // them; it follows the completed mission.
            canAskTakeOff = canTakeOffAnnouce = canAskForLanding = canChangeRoute = false;
            setDialog(ATC_DIALOG_4);
        }
    }

    private void startDialog()
    {
        if (!HasStrips)
        {
            return;
        }

        ATC_DIALOG = ATC_DIALOG_NEXT;
        // Exchange returns null for a number it has no text for, and then no strip moves.
        if (Aircraft is { } aircraft && Exchange(aircraft) is var (first, second))
        {
            SlideIn(first, second);
        }

        if (ATC_DIALOG == ATC_DIALOG_MISSION_COMPLETED)
        {
            After(CongratulationSeconds, exitFromWindow);
        }
    }

    private void exitFromWindow()
    {
        // A tap can close the message before its eight seconds are up; the waiting timer must go,
        // or it would run this a second time and request the taxi exchange again.
        Cancel(exitFromWindow);
        ATC_STATE = ATC_STATE_OUT;
        if (atcOn)
        {
            setDialog(ATC_DIALOG_5);
        }
    }

    /// <summary>
    /// Builds the texts when they are shown, so the altitude and heading are those of that moment
    /// and not of the request.
    /// </summary>
    private (string First, string Second)? Exchange(AircraftInfo aircraft)
    {
        string callSign = aircraft.aircraftName;
        // The turn about the vertical axis from the aircraft towards the destination, cut to whole
        // degrees: 87.9 is read out as 87.
        int heading = (int)Quaternion.Facing(finalPosition - aircraft.Transform.Position, Vector3.Up).ToEuler().Y;
        return ATC_DIALOG switch
        {
            ATC_DIALOG_1 => ("Ask for take off clearance", $"{callSign} ready to takeoff"),
            ATC_DIALOG_1_1 => (
                $"{callSign} cleared to takeoff runway {runwayOrigin} climb and maintain desired altitude.",
                "Acknowledge last transmission"),
            ATC_DIALOG_2 => ($"{callSign} contact {cityOrigin} departure at 127.6", "Acknowledge handoff"),
            ATC_DIALOG_2_1 => (
                $"{cityOrigin} departure, {callSign} annouce takeoff",
                $"{cityOrigin} departure, {callSign} is climbing throught {AltitudeOf(aircraft)} for waypoint altitude."),
            ATC_DIALOG_2_2 or ATC_DIALOG_3 => (
                $"{callSign} runway is heading {heading}. Proceed on course, climb and maintain desired altitude.",
                "Acknowledge Instruction"),
            ATC_DIALOG_4 => (
                $"{callSign} cleared to land at runway",
                $"{cityDest} tower, {callSign} flying straight in, runway {runwayDest}. Altimeter 2992."),
            ATC_DIALOG_5 => (
                $"{cityDest} tower, {callSign} landed, requesting taxi to gate.",
                $"{callSign} taxi to gates now, leave the runway when able."),
            ATC_DIALOG_MISSION_COMPLETED => (textoTitulo, textoSubtitulo),
            _ => null,
        };
    }
}
