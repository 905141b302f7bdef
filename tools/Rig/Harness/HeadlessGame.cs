using Windsock.Content;

namespace Windsock.Rig;

/// <summary>
/// The real game with no window, on a clock that the caller steps. Making one replaces the one before, as a restart would.
/// Any fault or unexpected error in the log is thrown from the frame that logged it.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private static readonly ResourceLibrary SharedLibrary = GameContent.CreateLibrary();

    private readonly List<string> problems = [];
    private readonly List<string> expectedErrors = [];

    /// <summary>Starts with an empty scene; see <see cref="Open"/> and <see cref="Boot"/>.</summary>
    public HeadlessGame(Host? host = null, ResourceLibrary? library = null)
    {
        Runtime.Start(library ?? SharedLibrary, (host ?? new Host()) with { WriteLog = Record, OpenUrl = OpenedUrls.Add });
        GameStatics.Restore();
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? FrameEnded;

    public float FrameRate { get; set; } = 30;

    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>Enters a scene directly, with no loading scene before it.</summary>
    public HeadlessGame Open(string scene)
    {
        Scene.Load(scene);
        Frame();
        return this;
    }

    /// <summary>Starts as the program does, and runs until the menu has been loaded.</summary>
    public HeadlessGame Boot()
    {
        Open(Resources.Library.Scenes[0].Name);
        RunUntilScene(SceneNames.Menu);
        return this;
    }

    /// <summary>Lets errors that contain the text pass.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Frame() => Frame(1 / FrameRate);

    public void Frame(float realSeconds)
    {
        Runtime.Frame(realSeconds);
        FrameEnded?.Invoke();
        ThrowIfFaulted();
    }

    /// <summary>Runs for some real time, which is game time only while the time scale is 1.</summary>
    public void Run(float realSeconds)
    {
        for (int frames = (int)MathF.Round(realSeconds * FrameRate); frames > 0; frames--)
        {
            Frame();
        }
    }

    /// <summary>Runs until the condition holds, and says whether it did in time.</summary>
    public bool RunUntil(Func<bool> condition, float realSeconds)
    {
        double deadline = Clock.RealNow + realSeconds;
        while (!condition())
        {
            if (Clock.RealNow >= deadline)
            {
                return false;
            }

            Frame();
        }

        return true;
    }

    public void RunUntilScene(string scene, float realSeconds = 20)
    {
        if (!RunUntil(() => Scene.Name == scene, realSeconds))
        {
            throw new GameFaultException($"Expected the scene \"{scene}\" but the game is in \"{Scene.Name}\".");
        }
    }

    /// <summary>Presses a key for one frame, then runs the frame that sees it released.</summary>
    public void Tap(Key key)
    {
        InputFeed.PressKey(key);
        Frame();
        InputFeed.ReleaseKey(key);
        Frame();
    }

    /// <summary>Clicks at a point, in pixels from the lower left corner.</summary>
    public void Click(Vector2 position) => Drag(position, position, realSeconds: 0);

    public void Drag(Vector2 from, Vector2 to, float realSeconds = 0.3f)
    {
        InputFeed.Press(Touch.Mouse, from);
        Frame();
        int frames = (int)MathF.Ceiling(realSeconds * FrameRate);
        for (int i = 1; i <= frames; i++)
        {
            InputFeed.Move(Touch.Mouse, Vector2.Lerp(from, to, (float)i / frames));
            Frame();
        }

        InputFeed.Lift(Touch.Mouse);
        Frame();
    }

    /// <summary>Saves as the program does at exit.</summary>
    public void Dispose()
    {
        Preferences.Save();
        ThrowIfFaulted();
    }

    private void Record(LogLevel level, string message)
    {
        Logged.Add((level, message));
        if (level == LogLevel.Fault || (level == LogLevel.Error && !expectedErrors.Exists(message.Contains)))
        {
            problems.Add(message);
        }
    }

    internal void ThrowIfFaulted()
    {
        if (problems.Count > 0)
        {
            string message = string.Join(Environment.NewLine, problems.Distinct().Take(5));
            problems.Clear();
            throw new GameFaultException(message);
        }
    }
}
