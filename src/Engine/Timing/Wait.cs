namespace Windsock.Engine;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double gameTime;
    private readonly double realTime;

    private Wait(double gameTime, double realTime)
    {
        this.gameTime = gameTime;
        this.realTime = realTime;
    }

    public static Wait NextFrame => default;

    internal bool IsOver => Clock.Now + Clock.Tolerance >= gameTime && Clock.RealNow + Clock.Tolerance >= realTime;

    public static Wait Seconds(float seconds) => new(Clock.Now + seconds, 0);

    public static Wait RealSeconds(float seconds) => new(0, Clock.RealNow + seconds);
}
