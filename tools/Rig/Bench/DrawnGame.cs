using System.Diagnostics;

namespace Windsock.Rig;

/// <summary>The game with the real renderer and mixer after each frame, as in the window but with nothing to show.</summary>
internal sealed class DrawnGame : IDisposable
{
    private readonly OffscreenRenderer screen = new();
    private readonly float[] sound = new float[Mixer.SampleRate * Mixer.Channels / 30];
    private long lastFrameEnd = Stopwatch.GetTimestamp();

    public DrawnGame() => Game.FrameEnded += Present;

    public HeadlessGame Game { get; } = new();

    /// <summary>Off to hurry through a stretch that is not measured.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>Whether frames keep to the rate that the game asks for, and game time to the wall clock.</summary>
    public bool RunsInRealTime { get; set; }

    public int GpuResources => screen.Renderer.ResourceCount;

    public void Dispose() => screen.Dispose();

    private void Present()
    {
        if (Draws)
        {
            Mixer.Mix(sound);
            screen.Renderer.DrawFrame();
            screen.Renderer.Finish();
        }

        if (RunsInRealTime)
        {
            double spare = 1.0 / App.TargetFrameRate - Stopwatch.GetElapsedTime(lastFrameEnd).TotalSeconds;
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(spare, 0)));
            Game.FrameRate = 1 / (float)Stopwatch.GetElapsedTime(lastFrameEnd).TotalSeconds;
        }

        lastFrameEnd = Stopwatch.GetTimestamp();
    }
}
