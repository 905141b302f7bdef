namespace Windsock.Rig;

/// <summary>Flies the seven manoeuvres the way the help pictures describe them.</summary>
public sealed class Aerobatics(Pilot pilot)
{
    /// <summary>Height to spare for a figure and for the recovery from it.</summary>
    private const float EntryHeight = 330;

    private const float FigureSeconds = 25;

    /// <summary>In degrees a second.</summary>
    private const float QuickRoll = 150;

    /// <summary>
    /// The roll rate, as a multiple of the pitch rate, at which an Immelmann is begun. The roll has to start just past the vertical, and
    /// if it is quicker the wings come round before the nose does, and the airplane corkscrews off the side of the loop without
    /// ever being on its back.
    /// </summary>
    private const float OverTheTop = 1.2f;

    /// <summary>The least stick that still counts as rolling, with a margin.</summary>
    private const float LeastRoll = 0.5f;

    /// <summary>Seconds of full stick that start a gentle roll, as the smoothed controls would take long to come up to it.</summary>
    private const float Jab = 0.12f;

    /// <summary>How far towards inverted the up vector goes before the rest of an Immelmann is rolled at full stick.</summary>
    private const float OnItsBack = -0.65f;

    /// <summary>The up vector's height at 60 degrees from inverted: nearer than that, the recogniser sees the top of a loop.</summary>
    private const float NearlyInverted = -0.5f;

    /// <summary>Seconds between the recogniser's looks at the flight.</summary>
    private const float SamplePeriod = 0.1f;

    // Degrees round the loop at which the stick goes over.
    private const float ImmelmannRollAt = 97;
    private const float CubanRollAt = 126;

    /// <summary>Degrees of the loop by which a key, whose axis ramps up more slowly than the stick's, goes over earlier.</summary>
    private const float KeysLead = 10;

    // A figure that was not recognised is tried again a little later or earlier.
    private static readonly float[] Corrections = [0, 7, -7, 14, -14];

    private readonly List<MissionType> recognised = [];
    private readonly Dictionary<MissionType, List<int>> tries = [];
    private int attempts;

    /// <summary>For each figure, the tries that each recognition of it took, the last perhaps still open.</summary>
    public IReadOnlyDictionary<MissionType, List<int>> Tries => tries;

    private float Throttle => (pilot as RotorcraftPilot)?.HoverThrottle ?? 1;

    private float Uprightness => pilot.Aircraft.Transform.Up.Y;

    /// <summary>The stick with which the roll out of an Immelmann is begun.</summary>
    private float GentleRoll => pilot is AirplanePilot airplane
        ? Math.Clamp(OverTheTop * airplane.Tuning.PitchRate / airplane.Tuning.RollRate, LeastRoll, 1)
        : 1;

    /// <summary>Climbs, flies a figure once, and says whether the game recognised it.</summary>
    public bool Fly(MissionType figure)
    {
        if (!pilot.Settle(EntryHeight, Maths.HeadingOf(-pilot.Position)))
        {
            return false;
        }

        KqManouver recogniser = Scene.Require<KqManouver>();
        recognised.Clear();
        recogniser.Recognised += recognised.Add;
        List<int> counts = tries.TryGetValue(figure, out var known) ? known : tries[figure] = [0];
        counts[^1]++;
        Perform(figure, Corrections[attempts++ % Corrections.Length]);
        recogniser.Recognised -= recognised.Add;

        bool done = recognised.Contains(figure);
        attempts = done ? 0 : attempts;
        if (done)
        {
            counts.Add(0);
        }

        return done;
    }

    private bool Perform(MissionType figure, float correction) => figure switch
    {
        MissionType.Loop => Pitch(1, degrees: 360),
        MissionType.InvertedLoop => RollInverted() && Pitch(-1, degrees: 360),
        MissionType.Roll => Pitch(1, degrees: 15) && Hold(0, 0, seconds: 0.4f) && RollOver(pull: 0),
        MissionType.BarrelRoll => RollOver(pull: 0.8f),
        MissionType.Immelmann => Pitch(1, ImmelmannRollAt + correction - (pilot.Hands is KeyHands ? KeysLead : 0)) && RollOffTheTop()
            && RollOver(pull: 1),
        MissionType.HalfCuban => Pitch(1, CubanRollAt + correction) && RollOver(pull: 1),
        MissionType.CubanEight => Pitch(1, CubanRollAt + correction) && RollOver(pull: 1) && PullPastVertical(CubanRollAt + correction)
            && RollOver(pull: 1),
        _ => throw new ArgumentOutOfRangeException(nameof(figure), figure, "Not a manoeuvre."),
    };

    private bool Hold(float pull, float roll, float seconds) => pilot.Fly(() => new Controls(Throttle, pull, roll), seconds);

    private bool Hold(float pull, float roll, Func<bool> until) => pilot.Fly(() => new Controls(Throttle, pull, roll), until, FigureSeconds);

    /// <summary>Holds the pitch until the nose has swept through an angle.</summary>
    private bool Pitch(float pull, float degrees)
    {
        float swept = 0;
        Vector3 nose = pilot.Aircraft.Transform.Forward;
        return Hold(pull, 0, () =>
        {
            Vector3 now = pilot.Aircraft.Transform.Forward;
            swept += Vector3.Distance(nose, now) * Maths.RadiansToDegrees;
            nose = now;
            return swept >= degrees;
        });
    }

    /// <summary>
    /// Pulls into a second loop. A quick roller has gone past level, which is taken out too gently to count as rolling. An airplane
    /// that comes out of the first half slowly may not get as far over the top as asked; it rolls once a sample has seen it near
    /// inverted, as the recogniser soon gives up on a roll that does not come.
    /// </summary>
    private bool PullPastVertical(float degrees)
    {
        float most = MathF.Abs(pilot.Rates.Z) > QuickRoll ? 0.35f : 0;
        double inverted = double.MaxValue;
        return pilot.Fly(
            () => new Controls(Throttle, 1, Math.Clamp(pilot.Aircraft.Transform.Right.Y * 2 - pilot.Rates.Z / 200, -most, most)),
            () =>
            {
                inverted = Uprightness < NearlyInverted ? Math.Min(inverted, Clock.Now) : double.MaxValue;
                return Uprightness <= MathF.Cos(degrees * Maths.DegreesToRadians) || Clock.Now - inverted >= SamplePeriod;
            },
            FigureSeconds);
    }

    /// <summary>Rolls over the back until upright, and on for the one sample that sees it.</summary>
    private bool RollOver(float pull) =>
        Hold(pull, 1, () => Uprightness < 0) && Hold(pull, 1, () => Uprightness > 0.5f) && Hold(pull, 1, seconds: 0.1f);

    /// <summary>Rolls gently while the pull carries the nose on over the top, until the airplane is on its back or can go no further.</summary>
    private bool RollOffTheTop()
    {
        float gentle = GentleRoll;
        double start = Clock.Now;
        float lowest = Uprightness;
        return pilot.Fly(
            () => new Controls(Throttle, 1, Clock.Now - start < Jab ? 1 : gentle),
            () =>
            {
                lowest = MathF.Min(lowest, Uprightness);
                return Uprightness < OnItsBack || Uprightness > lowest + 0.05f;
            },
            FigureSeconds);
    }

    private bool RollInverted()
    {
        return Pitch(1, degrees: 15) && pilot.Fly(() => new Controls(Throttle, Roll: Math.Clamp(BankToGo() / 40, -1, 1)), IsSteady, FigureSeconds);

        float BankToGo() => 180 - Maths.WrapAngle(pilot.Bank + 90) + 90 - pilot.Rates.Z * 0.15f;

        bool IsSteady() => MathF.Abs(BankToGo()) < 6 && MathF.Abs(pilot.Rates.Z) < 15;
    }
}
