using static SDL.SDL3;

namespace Windsock.Desktop;

/// <summary>Holds frames to a rate without drifting, and measures them.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong lastStart = SDL_GetTicksNS();
    private ulong due;

    /// <summary>
    /// The fewest refreshes for which the display is to hold each frame. By the clock alone, frames that finish close to a refresh
    /// would be held for one and three by turns in place of two. The rate is rounded, as 59.94 stands for 60.
    /// </summary>
    public static int RefreshesPerFrame(float refreshRate, int framesPerSecond) =>
        Math.Max(1, (int)MathF.Round(refreshRate) / Math.Max(1, framesPerSecond));

    /// <summary>Whether the next frame is due already, so that <see cref="WaitForFrame"/> would not wait.</summary>
    public bool IsLate(int framesPerSecond) => SDL_GetTicksNS() >= due + FrameLength(framesPerSecond);

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        ulong now = SDL_GetTicksNS();

        // Time lost to a slow frame is not made up for with a burst of fast ones.
        due = Math.Max(now, due + FrameLength(framesPerSecond));
        SDL_DelayNS(due - now);

        ulong previous = lastStart;
        lastStart = SDL_GetTicksNS();
        return (float)(lastStart - previous) / NanosecondsPerSecond;
    }

    private static ulong FrameLength(int framesPerSecond) => NanosecondsPerSecond / (ulong)Math.Max(1, framesPerSecond);
}
