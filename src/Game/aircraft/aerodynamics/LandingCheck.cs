namespace Windsock.Game;

/// <summary>Decides when a landing counts: after a real flight, a few seconds on the ground and slowing down.</summary>
public sealed class LandingCheck
{
    private const float ShortestFlight = 5;
    private const float FlightEndsAfter = 3;
    private const float LandingCountsAfter = 4;

    private float timerToLand;
    private float timerToFly;
    private bool isCompleted;

    /// <summary>Armed: the aircraft has flown long enough for its next landing to count.</summary>
    private bool isGrounded;

    /// <summary>Advances the timers, and answers true once per landing.</summary>
    public bool Tick(float delta, bool onGround, bool landingWanted, bool slowEnough)
    {
        if (!onGround)
        {
            Fly(delta);
            return false;
        }

        if (!landingWanted)
        {
            return false;
        }

        timerToLand += delta;
        if (timerToLand >= FlightEndsAfter)
        {
            timerToFly = 0;
        }

        var landed = timerToLand > LandingCountsAfter && !isCompleted && slowEnough && isGrounded;
        isCompleted |= landed;
        return landed;
    }

    private void Fly(float delta)
    {
        timerToFly += delta;
        isGrounded = timerToFly >= ShortestFlight;
        if (isGrounded)
        {
            timerToLand = 0;
            isCompleted = false;
        }
    }
}
