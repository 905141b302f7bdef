using Windsock.Content.Airplanes;

namespace Windsock.Content.Hud;

/// <summary>
/// The coach's words for the keys: one step at a time, from the bank, climb and throttle that an airplane has, as an instructor
/// beside a new pilot would say what to press next.
/// </summary>
internal static class KeySteps
{
    /// <summary>
    /// The rate of turn, in degrees a second, that a long turn is banked for: the faster the airplane, the steeper the bank
    /// that it takes, so that a big change of heading takes about as long in a fighter as in a light airplane.
    /// </summary>
    private const float LongTurnRate = 7;

    /// <summary>The least and the most bank that a long turn is flown at, whatever the speed.</summary>
    private const float LeastTurnBank = 24;
    private const float MostTurnBank = 30;

    /// <summary>Degrees either side of the turn's bank within which it is enough; beyond, it is too much.</summary>
    private const float BankBand = 6;

    /// <summary>An airplane that levels its wings by itself is told to level them only from a bank as steep as this.</summary>
    private const float SteepForItself = 40;

    /// <summary>Wings banked less than this count as level.</summary>
    private const float WingsLevel = 5;

    /// <summary>Within at least this many degrees of the heading to the target, a turn is finished by levelling the wings.</summary>
    private const float RollOut = 8;

    /// <summary>The most bank that a small correction toward a target ahead may have.</summary>
    private const float AimBank = 20;

    /// <summary>Degrees before the heading at which to level the wings of an airplane that levels itself, for each degree of bank.</summary>
    private const float LetGoLead = 0.6f;

    /// <summary>Degrees of bank for each degree to turn that a small turn needs.</summary>
    private const float BankPerTurn = 0.6f;

    /// <summary>Seconds between one tap and the next of a pilot who looks to see what each did.</summary>
    public const float TapEvery = 2;

    /// <summary>The share of a second at full aileron that a tap of a roll key gives, and so the bank it makes at the roll rate.</summary>
    private const float TapShare = 0.053f;

    /// <summary>Closer than this to the heading, the aim matters more than the throttle.</summary>
    private const float SmallTurn = 30;

    /// <summary>Whether the airplane flown levels its wings by itself once the keys are let go.</summary>
    public static bool LevelsItself { get; set; }

    /// <summary>The degrees of bank that a tap of a roll key makes in the airplane flown.</summary>
    public static float BankPerTap { get; set; } = 5;

    /// <summary>Fits the steps to an airplane: how it rolls at a tap, and whether it levels itself.</summary>
    public static void Fit(string airplane)
    {
        FlightTuning? tuning = FlightTunings.Find(airplane);
        LevelsItself = tuning is { Dihedral: > 0 };
        BankPerTap = tuning is null ? 5 : tuning.RollRate * TapShare;
    }

    /// <summary>Sinking faster than this, in metres a second, in a turn calls for a gentle pull.</summary>
    private const float SinkInTurn = 2;

    /// <summary>Climbing slower than this, in metres a second, calls for the nose to come up while gaining height.</summary>
    public const float SlowClimb = 3;

    /// <summary>Wings banked less than this are levelled only once a path passing over or under the target is set right.</summary>
    public const float PassingBank = 15;

    /// <summary>A lever this close to the throttle asked for is where it should be.</summary>
    private const float LeverSlack = 0.05f;

    /// <summary>
    /// One step of a turn at a time, from the bank the aircraft has: bank toward the target, enough, a pull if it sinks, and
    /// level the wings as the heading comes round.
    /// </summary>
    public static string Turning(bool isLeft, float turn, float bank, float climb, float speed, Power height)
    {
        (string key, string back, string way) = isLeft ? ("Left", "Right", "left") : ("Right", "Left", "right");
        float toward = isLeft ? -bank : bank;
        // A climbing turn is flown shallower, so that the climb is not lost to the bank.
        float turnBank = height == Power.Climb ? LeastTurnBank : TurnBank(speed);
        if (toward > turnBank + BankBand)
        {
            return $"Too much bank: tap {back}";
        }

        if (toward < -WingsLevel)
        {
            return LevelsItself && toward > -SteepForItself ? $"Bank {way}: tap {key}" : $"Level the wings: tap {key}";
        }

        // Close to the heading, the aim matters more than the height: the throttle waits.
        if (turn > SmallTurn && Throttle(height) is { } throttle)
        {
            return throttle;
        }

        // The steeper the bank, the sooner the turn must end, as the heading goes on coming round while the wings level.
        if (turn < MathF.Max(RollOut, RollOutLead(toward, speed)))
        {
            return toward > WingsLevel ? LevelsItself ? "Nearly there: let go" : $"Nearly there: tap {back} to level" : $"Bank {way} a little: tap {key}";
        }

        // Sinking, the pull comes before more bank, which would only sink it faster.
        if (climb < -SinkInTurn && toward > LeastTurnBank - BankBand)
        {
            return "Pull gently (Down) to turn";
        }

        // A small turn needs only a little bank.
        if (toward < Math.Clamp(turn * BankPerTurn, WingsLevel + 1, turnBank - BankBand))
        {
            return turn < SmallTurn ? $"Bank {way} a little: tap {key}" : $"Bank {way}: tap {key}";
        }

        // Banked, an airplane sinks unless pulled, and a pull turns it more tightly too.
        return climb < -SinkInTurn ? "Pull gently (Down) to turn"
            : height == Power.Climb && climb < SlowClimb ? "Pull gently (Down) to climb"
            : "Enough bank: let go";
    }

    /// <summary>
    /// The bank of a long turn at a speed, for its rate of turn, from 24 to 30 degrees, and at most a tap more than the least:
    /// an airplane that rolls slowly would take longer to bank more and back than the steeper bank saves.
    /// </summary>
    public static float TurnBank(float speed) => Math.Clamp(
        MathF.Atan(LongTurnRate * Maths.DegreesToRadians * speed / -Physics.Gravity.Y) * Maths.RadiansToDegrees, LeastTurnBank,
        MathF.Min(MostTurnBank, LeastTurnBank + BankPerTap));

    /// <summary>
    /// Degrees of heading that still come round while the wings are levelled, a tap at a time, at a rate of turn that falls as
    /// they level. An airplane that levels itself needs only to be let go.
    /// </summary>
    private static float RollOutLead(float bank, float speed)
    {
        if (LevelsItself)
        {
            return bank * LetGoLead;
        }

        float rate = -Physics.Gravity.Y * MathF.Tan(bank * Maths.DegreesToRadians) / MathF.Max(speed, 1) * Maths.RadiansToDegrees;
        return rate * MathF.Ceiling(bank / BankPerTap) * TapEvery / 2;
    }

    /// <summary>
    /// Wings to level first, when they are not; by taps, as a held key would roll on for as long as a pilot reading the words a
    /// second late takes to let go. An airplane that levels itself is left to do so.
    /// </summary>
    public static string? Levelling(float bank) =>
        MathF.Abs(bank) > (LevelsItself ? SteepForItself : WingsLevel) ? $"Level the wings: tap {(bank > 0 ? "Left" : "Right")}" : null;

    /// <summary>The throttle to set for the height, or null when the lever is already there.</summary>
    public static string? Throttle(Power height) => IsLever(height) ? null : height.Words;

    public static bool IsLever(Power height) => MathF.Abs(Maths.Clamp01(Joystick3DLeft.JoyThrottle) - height.Lever) < LeverSlack;

    /// <summary>
    /// A small correction for a target that the line of flight would still pass, but not by much: the way that it misses most,
    /// so that it is set right before the target is no longer ahead. A little bank toward a target that is off to that side is
    /// the correction under way, and is left alone.
    /// </summary>
    public static string Aim(Vector3 velocity, Vector3 way, float bank)
    {
        float speed = velocity.Length();
        Vector3 miss = speed < 1 ? Vector3.Zero : way - (velocity * (Vector3.Dot(way, velocity) / (speed * speed)));
        Vector3 right = speed < 1 ? Vector3.Zero : Vector3.Normalize(new Vector3(velocity.Z, 0, -velocity.X));
        float aside = Vector3.Dot(miss, right);
        bool isWide = miss.Length() >= Coach.MissWidth;
        (string key, string back, string towards) = aside > 0 ? ("Right", "Left", "right") : ("Left", "Right", "left");
        float toward = aside > 0 ? bank : -bank;
        float wanted = ArcBank(speed, way.LengthSquared(), MathF.Abs(aside));
        if (isWide && MathF.Abs(aside) > MathF.Abs(miss.Y))
        {
            return toward > wanted + BankPerTap ? LevelsItself ? "Enough: let go" : $"Level the wings: tap {back}"
                : toward > MathF.Max(wanted - (BankPerTap / 2), WingsLevel) ? "Enough: let go"
                : $"A little {towards}: tap {key}";
        }

        // A bank toward a target that would still be passed to that side is the correction under way: the height comes
        // first, and the wings are left as they are.
        bool isCorrecting = MathF.Abs(aside) >= Coach.MissWidth && toward > WingsLevel && toward <= wanted + BankPerTap;
        return (isCorrecting ? null : Levelling(bank))
            ?? (isWide ? miss.Y > 0 ? "A little higher: tap Down" : "A little lower: tap Up" : Prompt.Ahead.InAirplane);
    }

    /// <summary>
    /// The bank of the level arc that leaves the line of flight and passes through the target, whose radius is the square of
    /// its distance over twice the miss; no more than a small correction asks.
    /// </summary>
    private static float ArcBank(float speed, float distanceSquared, float miss) => MathF.Min(
        MathF.Atan(speed * speed * 2 * miss / (distanceSquared * -Physics.Gravity.Y)) * Maths.RadiansToDegrees, AimBank);
}
