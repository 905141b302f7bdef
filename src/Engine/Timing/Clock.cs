namespace Windsock.Engine;

/// <summary>Game time, which <see cref="Scale"/> slows, hurries or stops, and real time, which it does not.</summary>
public static class Clock
{
    /// <summary>The length of a physics step, in game seconds.</summary>
    public const float Step = 0.02f;

    /// <summary>Forgives the rounding of single-precision durations, so that 0.1 s is over after five steps of 0.02 s.</summary>
    internal const double Tolerance = 1e-6;

    private const float LongestFrame = 0.33f;

    private static float frameDelta;
    private static double unstepped;

    public static float Scale
    {
        get;
        set => field = value > 0 ? value : 0;
    } = 1;

    /// <summary>The game time that this frame covers or, in a physics step, <see cref="Step"/>.</summary>
    public static float Delta => InPhysicsStep ? Step : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the program started.</summary>
    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    public static long FrameCount { get; private set; }

    public static bool InPhysicsStep { get; internal set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)(unstepped / Step));

    internal static void BeginFrame(float realSeconds)
    {
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        frameDelta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += frameDelta;
        unstepped += frameDelta;
        FrameCount++;
    }

    /// <summary>Claims the time for one physics step, if that much has passed.</summary>
    internal static bool TakeStep()
    {
        if (unstepped + Tolerance < Step)
        {
            return false;
        }

        unstepped -= Step;
        return true;
    }

    internal static void Reset()
    {
        Scale = 1;
        frameDelta = RealDelta = 0;
        Now = RealNow = unstepped = 0;
        FrameCount = 0;
        InPhysicsStep = false;
    }
}
