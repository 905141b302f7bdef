using Windsock.Content.Rotorcraft;

namespace Windsock.Content.Hud;

/// <summary>
/// The coach's words for a rotorcraft on the keys, one step at a time: lift, stop climbing or go down by the throttle keys
/// around the hover, turn on the spot with the rudder, tilt toward the target, and tilt back to stop. Every step is a tap, for
/// a rotorcraft answers a held key faster than a pilot reading the words a second late lets go of it.
/// </summary>
internal sealed class RotorcraftSteps
{
    /// <summary>Metres above or below the target within which the height is right, and out of which it is put right.</summary>
    private const float RightHeight = 2;
    private const float WrongHeight = 5;

    /// <summary>Seconds ahead at which the height is judged, so that the throttle is changed before the height is reached.</summary>
    private const float HeightLead = 2.5f;

    /// <summary>Within this many degrees the target is ahead, and out of this many it is to a side again.</summary>
    private const float AheadTurn = 10;
    private const float AsideTurn = 20;

    /// <summary>The nose-down tilt, in degrees, at which to go toward the target, and the slack either way of a tilt asked for.</summary>
    private const float CruiseTilt = 8;
    private const float TiltSlack = 3;

    /// <summary>Level speed, in metres a second, under which it has stopped.</summary>
    private const float Stopped = 2;

    /// <summary>Seconds of flight at the speed it has within which a target ahead is close enough to slow down for.</summary>
    private const float SlowingTime = 3;

    private readonly int hover;
    private bool isAhead;
    private bool isRightHeight = true;

    public RotorcraftSteps(string aircraft)
    {
        float throttle = RotorcraftContent.DesignOf(aircraft)?.Handling.HoverThrottle ?? Handling.UsualHoverThrottle;
        hover = Handling.KeyFor(throttle);
    }

    /// <summary>The key that lifts, the one that hovers and the one that sinks.</summary>
    public int LiftKey => hover + 1;

    public int HoverKey => hover;

    public int SinkKey => hover - 1;

    /// <summary>The step to take, from the way to the target, the velocity, the nose's tilt (positive down) and the turn to it.</summary>
    public Prompt Step(Vector3 way, Vector3 velocity, float tilt, float turn)
    {
        int lever = KeyOfLever();
        float coming = way.Y - (velocity.Y * HeightLead);
        isRightHeight = MathF.Abs(coming) < (isRightHeight ? WrongHeight : RightHeight);
        if (!isRightHeight && coming > 0 && lever <= hover)
        {
            return Prompt.Above with { InRotorcraft = $"Lift: throttle up (key {LiftKey})" };
        }

        if (!isRightHeight && coming < 0 && lever >= hover)
        {
            return Prompt.Below with { InRotorcraft = $"Go down: throttle back (key {SinkKey})" };
        }

        if (isRightHeight && lever != hover)
        {
            string stop = lever > hover ? "Stop climbing" : "Stop going down";
            return (way.Y > 0 ? Prompt.Above : Prompt.Below) with { InRotorcraft = $"{stop}: hover (key {HoverKey})" };
        }

        float level = new Vector2(way.X, way.Z).Length();
        float speed = new Vector2(velocity.X, velocity.Z).Length();
        isAhead = MathF.Abs(turn) < (isAhead ? AsideTurn : AheadTurn);
        float wanted = isAhead && level > speed * SlowingTime ? CruiseTilt : isAhead || speed < Stopped ? 0 : -CruiseTilt;
        if (tilt > wanted + TiltSlack)
        {
            return (isAhead ? Prompt.Ahead : Prompt.TooClose) with
            {
                Title = isAhead ? Prompt.Ahead.Title : "Stop first",
                InRotorcraft = wanted < 0 ? "Stop: tilt back (tap Down)" : wanted == 0 ? "Slow down: tilt back (tap Down)" : "Less tilt: tap Down",
            };
        }

        if (tilt < wanted - TiltSlack)
        {
            return (isAhead ? Prompt.Ahead : Prompt.TooClose) with
            {
                Title = isAhead ? Prompt.Ahead.Title : "Stop first",
                InRotorcraft = wanted > 0 ? "Tilt toward it: tap Up" : "Level off: tap Up",
            };
        }

        if (!isAhead)
        {
            return turn < 0 ? Prompt.Left : Prompt.Right;
        }

        return Prompt.Ahead;
    }

    private static int KeyOfLever() => Handling.KeyFor(Maths.Clamp01(Joystick3DLeft.JoyThrottle));
}
