namespace Windsock.Engine;

/// <summary>The engine as its host sees it: start it, then hand it frames. It has no clock of its own.</summary>
public static class Runtime
{
    /// <summary>Discards whatever ran before and begins with an empty scene.</summary>
    public static void Start(ResourceLibrary library, Host host)
    {
        Scene.Reset();
        Timers.Reset();
        Routine.Reset();
        Clock.Reset();
        Physics.Reset();
        UiLayout.Reset();
        UiInput.Reset();
        Mixer.Reset();

        App.Reset(host);
        Resources.Library = library;
        Dice.Reset(host.Seed);
        Input.Reset(library.Axes);
        Display.Resize(host.ScreenSize.Width, host.ScreenSize.Height);
        Quality.Level = host.QualityLevel;
        Preferences.Open(host.DataFolder);
    }

    /// <summary>Runs everything in a frame but the drawing.</summary>
    public static void Frame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        UiInput.Dispatch();

        Lifecycle.RunStarts();
        while (Clock.TakeStep())
        {
            PhysicsStep();
        }

        Physics.Interpolate(Clock.StepFraction);
        Phases.Run(Callback.Frame);
        Timers.Run();
        Routine.RunAll();
        Phases.Run(Callback.LateFrame);

        Lifecycle.RunRemovals();
        Scene.AdvanceLoad();

        // Nothing is drawn before it has started.
        Lifecycle.RunStarts();
        UiLayout.Refresh();
        Mixer.Advance(realSeconds);
        Preferences.SaveIfDue();
    }

    private static void PhysicsStep()
    {
        Physics.BeginStep();
        Clock.InPhysicsStep = true;
        Phases.Run(Callback.PhysicsStep);
        Physics.Step();
        Input.Keyboard.EndStep();
        Clock.InPhysicsStep = false;
    }
}
