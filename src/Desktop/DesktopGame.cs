using Windsock.Content.Startup;
using Windsock.Content.Ui;

namespace Windsock.Desktop;

/// <summary>The game in a window: gathers input, runs a frame, mixes its sound and draws it, until asked to stop.</summary>
internal static class DesktopGame
{
    /// <summary>Smoothing adds about a third to a frame drawn in software, which fewer processors than this cannot spare.</summary>
    private const int ProcessorsForSmoothing = 6;

    public static void Play(LaunchOptions options, ResourceLibrary library)
    {
        using var signals = new StopSignals();
        DesktopHost.RequireFont();
        HeadStart.Begin();
        using var window = GameWindow.Open(options.Size, options.Fullscreen);
        window.SetIcon(Logo.Mark.Texture);
        using var renderer = new Renderer(window.Device)
        {
            SmoothsEdges = !window.Device.IsSoftware || Environment.ProcessorCount >= ProcessorsForSmoothing,
        };
        Runtime.Start(library, DesktopHost.Describe(options, window));
        HeadStart.PaintHangarAirplane();
        using var audio = new AudioOutput();
        var events = new WindowEvents(window);
        var pacer = new FramePacer();

        Scene.Loaded += scene => Log.Info($"Scene: {scene}");
        Scene.Load(options.Scene);
        try
        {
            bool isDrawnUnseen = false;
            while (!App.IsQuitting && !signals.HasArrived)
            {
                // A frame in time is shown at once. A late one waits while the game works out the next, which a software
                // rasteriser's threads spend finishing it.
                int frameRate = options.FrameRate ?? App.TargetFrameRate;
                if (isDrawnUnseen && !pacer.IsLate(frameRate))
                {
                    window.Swap(frameRate);
                    isDrawnUnseen = false;
                }

                float seconds = pacer.WaitForFrame(frameRate);
                events.Deliver();
                Runtime.Frame(seconds);
                audio.TopUp(seconds);
                if (isDrawnUnseen)
                {
                    window.Swap(frameRate);
                }

                isDrawnUnseen = Draw(window, renderer);
            }
        }
        finally
        {
            Preferences.Save();
        }
    }

    /// <returns>Whether a frame was drawn, to be shown by <see cref="GameWindow.Swap"/>.</returns>
    private static bool Draw(GameWindow window, Renderer renderer)
    {
        window.KeepScreenAwake(App.KeepScreenAwake);
        if (window.IsMinimized)
        {
            return false;
        }

        renderer.DrawFrame();
        renderer.Present();
        renderer.Flush();
        return true;
    }
}
