using System.Diagnostics;
using Windsock.Content.Startup;
using Windsock.Desktop;

namespace Windsock.Rig;

/// <summary>The game with the real renderer and mixer after each frame, as in the window but with nothing to show.</summary>
internal sealed class DrawnGame : IDisposable
{
    private const int SteadyFrameRate = 30;

    private readonly OffscreenRenderer screen;
    private readonly float[] sound = new float[Mixer.SampleRate * Mixer.Channels / SteadyFrameRate];
    private long frameStart = Stopwatch.GetTimestamp();
    private long? drawnFrameStart;

    public DrawnGame()
    {
        HeadStart.Begin();
        screen = new OffscreenRenderer();
        Game = new HeadlessGame();
        HeadStart.PaintHangarAirplane();
        Game.FrameEnded += Present;
    }

    public HeadlessGame Game { get; }

    /// <summary>Off to hurry through a stretch that is not measured.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>Whether frames keep to the rate that the game asks for, and game time to the wall clock.</summary>
    public bool RunsInRealTime { get; init; }

    /// <summary>
    /// The seconds that the last frame took before it was drawn, and in all, waiting aside. A frame's drawing may be finished in
    /// the next, so a frame's whole is the time between two of them.
    /// </summary>
    public (double Work, double Whole) LastFrame { get; private set; }

    /// <summary>The seconds from the start of the frame last finished until it had been drawn: the wait to see it.</summary>
    public double LastShown { get; private set; }

    public int GpuResources => screen.Renderer.ResourceCount;

    public Renderer Renderer => screen.Renderer;

    private double SinceFrameStart => Stopwatch.GetElapsedTime(frameStart).TotalSeconds;

    /// <summary>From the hangar: picks a mission's location, and presses Free flight, which needs nothing unlocked.</summary>
    /// <returns>The seconds from the press until the flight has been drawn.</returns>
    public double FlyAt(int mission)
    {
        Game.ClickWhenReady("ButtonPlay");
        Game.ChooseMission(mission);
        return Launch("ButtonFreeFlight");
    }

    public double Launch(string button)
    {
        Game.RunUntil(() => HeadlessGame.CanClick(button), 10);
        return Figures.Seconds(() =>
        {
            Game.Click(button);
            Game.RunUntilScene(SceneNames.Flight);
            Finish();
        });
    }

    /// <summary>Leaves a flight by the pause menu, and waits for the hangar to settle.</summary>
    public void ReturnToMenu()
    {
        Game.CloseFallbackCard();
        Game.Tap(Key.Escape);
        Game.ClickWhenReady("Leave");
        Game.ClickWhenReady("Yes");
        Game.RunUntilScene(SceneNames.Menu);
        Game.Run(1);
        Game.CloseFallbackCard();
    }

    public void Dispose() => screen.Dispose();

    /// <summary>Waits until the last frame that was drawn has been finished.</summary>
    public void Finish()
    {
        if (drawnFrameStart is { } start)
        {
            screen.Renderer.Finish();
            LastShown = Stopwatch.GetElapsedTime(start).TotalSeconds;
            drawnFrameStart = null;
        }
    }

    // As in the window, a frame that is late is finished while the next is worked out.
    private void Present()
    {
        if (Draws)
        {
            Mixer.Mix(sound);
            double work = SinceFrameStart;
            Finish();
            screen.Renderer.DrawFrame();
            screen.Renderer.Flush();
            drawnFrameStart = frameStart;
            LastFrame = (work, SinceFrameStart);
        }
        else
        {
            Finish();
        }

        if (RunsInRealTime)
        {
            if (SinceFrameStart < 1.0 / App.TargetFrameRate)
            {
                Finish();
            }

            Thread.Sleep(TimeSpan.FromSeconds(Math.Max((1.0 / App.TargetFrameRate) - SinceFrameStart, 0)));
            Game.FrameRate = 1 / (float)SinceFrameStart;
        }

        frameStart = Stopwatch.GetTimestamp();
    }
}
