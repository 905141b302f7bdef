/*
 * Each call of UpdateSpoilers first moves the shared upper limit, then moves both spoilers within
 * it, and last reads the toggle key. The limit is higher with the airbrake on than for roll alone.
 */
namespace Windsock.Game;

// The spoilers: both rise as an airbrake, and on the ground the one that the stick leans toward rises by itself.
public sealed partial class AirplaneController
{
    private const float RollSpoilerAileron = 0.2f;
    private const float RollSpoilerAmplitude = 0.8f;
    private const float SpoilerKeyDelay = 0.1f;

    // Shares of the full travel in one physics step.
    private const float SpoilerRise = 0.01f;
    private const float SpoilerFall = 0.02f;
    private const float RollSpoilerRise = 0.05f;
    private const float AmplitudeStep = 0.1f;

    public bool spoilersON;
    public float axisSpoilerLeft;
    public float axisSpoilerRight;

    private float maxSpoilerAmplitude;

    /// <summary>
    /// Writes both flags together, so that the controller and planeControl agree.
    /// </summary>
    public void setSpoilerHud(bool status) => spoilersON = planeControl.aerobrakeon = status;

    public void setSpoilerOn() => setSpoilerHud(!spoilersON);

    private void UpdateSpoilers()
    {
        maxSpoilerAmplitude = NextSpoilerAmplitude();
        axisSpoilerLeft = MoveSpoiler(axisSpoilerLeft, -axisAileron);
        axisSpoilerRight = MoveSpoiler(axisSpoilerRight, axisAileron);

        if (Input.WentDown(Key.Slash))
        {
            // Dropping the pending toggle first makes quick repeated presses count as one.
            Cancel(setSpoilerOn);
            After(SpoilerKeyDelay, setSpoilerOn);
        }
    }

    private float NextSpoilerAmplitude()
    {
        if (spoilersON)
        {
            return maxSpoilerAmplitude < 1 ? maxSpoilerAmplitude + AmplitudeStep : 1;
        }

        return maxSpoilerAmplitude > RollSpoilerAmplitude ? maxSpoilerAmplitude - AmplitudeStep : RollSpoilerAmplitude;
    }

    /// <summary>
    /// With the airbrake off, a leaned-on spoiler on the ground gains 0.05 - 0.02 = 0.03 a step;
    /// otherwise it sinks by 0.02.
    /// </summary>
    private float MoveSpoiler(float axis, float stickTowardIt)
    {
        var change = spoilersON ? SpoilerRise : -SpoilerFall;
        if (planeControl.grounded && stickTowardIt >= RollSpoilerAileron)
        {
            change += RollSpoilerRise;
        }

        // A falling limit pulls a fully raised spoiler down with it, faster than SpoilerFall alone
        // would.
        return Math.Clamp(axis + change, 0, maxSpoilerAmplitude);
    }
}
