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
            while (!App.IsQuitting && !signals.HasArrived)
            {
                int frameRate = options.FrameRate ?? App.TargetFrameRate;
                float seconds = pacer.WaitForFrame(frameRate);
                events.Deliver();
                Runtime.Frame(seconds);
                audio.TopUp(seconds);
                Show(window, renderer, frameRate);
            }
        }
        finally
        {
            Preferences.Save();
        }
    }

    private static void Show(GameWindow window, Renderer renderer, int frameRate)
    {
        window.KeepScreenAwake(App.KeepScreenAwake);
        if (!window.IsMinimized)
        {
            renderer.DrawFrame();
            renderer.Present();
            window.Swap(frameRate);
        }
    }
}
