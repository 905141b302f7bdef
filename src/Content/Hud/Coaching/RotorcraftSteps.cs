using Windsock.Content.Rotorcraft;

namespace Windsock.Content.Hud;

/// <summary>
/// The coach's words for a rotorcraft on the keys, one step at a time: lift, stop climbing or go down by the throttle keys
/// around the hover, turn on the spot with the rudder, tilt toward the target, and tilt back to stop. Every step is a tap, for
/// a rotorcraft answers a held key faster than a pilot reading the words a second late lets go of it.
/// </summary>
internal sealed class RotorcraftSteps
{
    /// <summary>
    /// Metres above or below the target beyond which the height is put right; from afar the height matters less, and the band
    /// widens by this share of the distance.
    /// </summary>
    private const float WrongHeight = 5;
    private const float WrongHeightPerMetre = 0.1f;

    /// <summary>Metres a second of climb or sink under which a rotorcraft on the hover key is holding its height.</summary>
    private const float Holding = 1;

    /// <summary>Seconds ahead at which the height is judged, so that the hover key is pressed before the height is reached.</summary>
    private const float HeightLead = 2.5f;

    /// <summary>
    /// Farther above or below than this, and than it is away, the height is what the title tells; otherwise where the target
    /// lies, which then stays while the steps to reach it change.
    /// </summary>
    private const float FarAboveOrBelow = 15;

    /// <summary>Seconds that a throttle step is kept before another is asked, so that the words do not swing.</summary>
    private const float StepHold = 3;

    /// <summary>
    /// Metres by which flying straight on would pass beside the target within which it is ahead, and beyond which it is to a
    /// side again; and the turn in degrees within which it is ahead however far.
    /// </summary>
    private const float AheadMiss = 3;
    private const float AsideMiss = 7;
    private const float AheadTurn = 2;

    /// <summary>
    /// The nose-down tilt, in degrees, at which to go toward the target, and the slack either way of a tilt asked for, which is
    /// wider than a tap of the key tilts it.
    /// </summary>
    private const float CruiseTilt = 15;
    private const float TiltSlack = 6;

    /// <summary>Level speed, in metres a second, under which it has stopped.</summary>
    private const float Stopped = 2;

    /// <summary>Seconds of flight at the speed it has within which a target ahead is close enough to slow down for.</summary>
    private const float SlowingTime = 3;

    private readonly int hover;
    private bool isAhead;
    private bool isStopping;
    private int asked;
    private double askedAt = double.MinValue;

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
    public Prompt Step(Vector3 way, Vector3 velocity, Vector3 nose, float tilt, float turn)
    {
        float level = new Vector2(way.X, way.Z).Length();
        float forward = Vector3.Dot(velocity with { Y = 0 }, Vector3.Normalize(nose with { Y = 0 }));
        Prompt toward = Toward(level, forward, tilt, turn);
        if (Throttle(way.Y, velocity.Y, level) is not { } throttle)
        {
            return toward;
        }

        bool isAboveOrBelow = MathF.Abs(way.Y) > MathF.Max(FarAboveOrBelow, level);
        Prompt titled = !isAboveOrBelow ? toward : way.Y > 0 ? Prompt.Above : Prompt.Below;
        return titled with { InRotorcraft = throttle, Side = 0 };
    }

    /// <summary>
    /// The throttle key for the height, or null when the lever is where it should be: the hover key holds the height, the one
    /// above lifts and the one below sinks. A new key is asked only once the last has had a few seconds to work.
    /// </summary>
    private string? Throttle(float up, float climb, float level)
    {
        int lever = KeyOfLever();
        float coming = up - (climb * HeightLead);
        float wrong = WrongHeight + (level * WrongHeightPerMetre);
        int wanted = lever > hover ? coming > 0 ? lever : hover
            : lever < hover ? coming < 0 ? Math.Max(lever, SinkKey) : up > wrong ? LiftKey : hover
            : up > wrong && climb < Holding ? LiftKey
            : up < -wrong && climb > -Holding ? SinkKey
            : hover;
        if (wanted != asked && Clock.Now - askedAt >= StepHold)
        {
            (asked, askedAt) = (wanted, Clock.Now);
        }

        return asked == lever ? null
            : asked == LiftKey ? $"Lift: throttle up (key {LiftKey})"
            : asked == SinkKey ? $"Go down: throttle back (key {SinkKey})"
            : $"{(lever > hover ? "Stop climbing" : "Stop going down")}: hover (key {HoverKey})";
    }

    /// <summary>
    /// The way to go: turn on the spot until the target is ahead, tilt toward it, and tilt back to stop when it is passed or
    /// near; a rotorcraft under way with the target to a side is stopped first, so that it turns on the spot.
    /// </summary>
    private Prompt Toward(float level, float forward, float tilt, float turn)
    {
        float miss = level * MathF.Sin(MathF.Min(MathF.Abs(turn), 90) * Maths.DegreesToRadians);
        isAhead = MathF.Abs(turn) < 90 && (MathF.Abs(turn) < AheadTurn || miss < (isAhead ? AsideMiss : AheadMiss));
        bool isMoving = MathF.Abs(forward) > Stopped;
        isStopping = !isAhead && (isMoving || (isStopping && MathF.Abs(tilt) > TiltSlack));
        float wanted = isStopping ? isMoving ? MathF.CopySign(CruiseTilt, -forward) : 0
            : isAhead && level > forward * SlowingTime ? CruiseTilt : 0;
        Prompt titled = isAhead ? Prompt.Ahead : turn < 0 ? Prompt.Left : Prompt.Right;
        if (tilt > wanted + TiltSlack)
        {
            return titled with
            {
                InRotorcraft = wanted < 0 ? "Stop: tilt back (tap Down)" : wanted == 0 ? "Slow down: tilt back (tap Down)" : "Less tilt: tap Down",
                Side = 0,
            };
        }

        if (tilt < wanted - TiltSlack)
        {
            return titled with { InRotorcraft = wanted > 0 ? "Tilt toward it: tap Up" : "Level off: tap Up", Side = 0 };
        }

        return titled;
    }

    private static int KeyOfLever() => Handling.KeyFor(Maths.Clamp01(Joystick3DLeft.JoyThrottle));
}
