namespace Windsock.Rig;

/// <summary>
/// A newcomer at the keyboard who knows nothing of flying. It reads only what is on screen for a player, the tips and the
/// HUD's numbers, never the scene behind them, and does what the words say as a person would: half a second late, with taps
/// and holds of a few tenths of a second, and a pause to see what each did before doing it again.
/// </summary>
public sealed class NewcomerPilot(HeadlessGame game)
{
    private const float Reaction = 0.5f;
    private const float Tapped = 0.2f;
    private const float PitchTap = 0.25f;

    /// <summary>"Hold it a moment".</summary>
    private const float Moment = 0.4f;

    /// <summary>How long the pilot waits to see what a press of each kind did before making another.</summary>
    private const float RollPause = 1.2f;
    private const float PitchPause = 1.5f;

    private static readonly (string Name, Key Key)[] Named =
        [("left", Key.Left), ("right", Key.Right), ("up", Key.Up), ("down", Key.Down), ("z", Key.Z), ("x", Key.X)];

    /// <summary>Speed is taken to be gathered when the readout has stopped rising for this many seconds.</summary>
    private const float GatheredFor = 1.5f;

    private static readonly string[] Tips = ["ThrottleHint/Advice", "Wrecked", "SteeringHint", "ChaseView", "Coach"];

    private readonly Queue<Reading> seen = new();
    private readonly Dictionary<string, double> nextAllowed = [];
    private (Key Key, double Until)? held;
    private (int Speed, double At) fastest;

    /// <summary>Every tip that the pilot has read, in turn, with the game time at which it came; a tip that goes is read as "".</summary>
    public List<(double At, string Name, string Tip)> Read { get; } = [];

    /// <summary>The last reading, for a report: speed, height and heading as the HUD shows them.</summary>
    public string Instruments => seen.LastOrDefault() is { } last ? $"SPEED {last.Speed}, ALT {last.Height}, HDG {last.Heading}" : "";

    /// <summary>The tips seen last, for a trace.</summary>
    public string Sees => seen.LastOrDefault() is { } last ? string.Join(" + ", last.Tips) : "";

    private readonly List<string> pressed = [];

    /// <summary>The keys pressed since last asked, with how long each was held, for a trace.</summary>
    public string TakePressed()
    {
        string keys = string.Join(" ", pressed);
        pressed.Clear();
        return keys;
    }

    /// <summary>What a player sees at one moment.</summary>
    private sealed record Reading(double At, string[] Tips, int Speed, int Height, int Heading);

    private readonly Dictionary<string, string> lastRead = [];

    /// <summary>Flies until the condition holds, or for at most some game seconds, and answers whether it came to hold.</summary>
    public bool Fly(Func<bool> until, float seconds)
    {
        double deadline = Clock.Now + seconds;
        while (Clock.Now < deadline)
        {
            if (until())
            {
                Release();
                return true;
            }

            Look();
            Act();
            game.Frame();
        }

        Release();
        return false;
    }

    private static string Text(SceneObject tip, string part) => tip.RequireChild(part).Require<UiText>().Text;

    /// <summary>Shown, and not waiting behind another tip.</summary>
    private static bool IsSeen(SceneObject tip) => tip.IsActiveInScene && tip.Get<UiGroup>() is not { Enabled: true, Alpha: 0 };

    private static int Readout(string caption) => Scene.Find("InfoStrip")?.RequireChild("Readouts").RequireChild(caption)
        .RequireChild("Value").Require<HUDDigital>().n ?? 0;

    private static SceneObject? FindTip(string path) =>
        path.Split('/', 2) is [var first, var rest] ? Scene.Find(first)?.Child(rest) : Scene.Find(path);

    private void Look()
    {
        List<string> tips = [];
        foreach (string name in Tips)
        {
            string tip = FindTip(name) is { } sign && IsSeen(sign) ? $"{Text(sign, "Title")}: {Text(sign, "Detail")}" : "";
            if (tip != lastRead.GetValueOrDefault(name, ""))
            {
                Read.Add((Clock.Now, name, tip));
                lastRead[name] = tip;
            }

            if (tip != "")
            {
                tips.Add(tip);
            }
        }

        seen.Enqueue(new Reading(Clock.Now, [.. tips], Readout("SPEED"), Readout("ALT ×10"), Readout("HDG")));
    }

    private void Act()
    {
        if (held is { } key && Clock.Now >= key.Until)
        {
            InputFeed.ReleaseKey(key.Key);
            held = null;
        }

        // What is done now answers what was seen half a second ago.
        Reading? now = null;
        while (seen.TryPeek(out Reading? next) && next.At <= Clock.Now - Reaction)
        {
            now = seen.Dequeue();
        }

        if (now is null || held is not null)
        {
            return;
        }

        foreach (string tip in now.Tips)
        {
            Obey(tip, now);
        }
    }

    private void Obey(string tip, Reading now)
    {
        string words = tip.ToLowerInvariant();

        // A key named in brackets, or "press 0", sets the throttle.
        // The lever on the HUD shows where the throttle is.
        if (ThrottleKey(words) is { } throttle && MathF.Abs(Joystick3DLeft.JoyThrottle - ThrottleOf(throttle)) > 0.01f)
        {
            Tap(throttle, 0.1f);
            return;
        }

        // The view from behind, when offered.
        if (words.Contains("press v"))
        {
            TapAgainAfter("view", Key.V, Tapped, RollPause);
            return;
        }

        if (words.Contains("pull back"))
        {
            if (IsGathered(now))
            {
                TapAgainAfter("pitch", Key.Down, PitchTap, PitchPause);
            }

            return;
        }

        // "Hold Left a moment", "tap Right", "pull gently (Down)": the key named, held a moment or tapped.
        foreach ((string name, Key key) in Named)
        {
            bool isHeld = words.Contains($"hold {name}");
            if (isHeld || words.Contains($"tap {name}") || words.Contains($"({name})"))
            {
                bool isRoll = key is Key.Left or Key.Right or Key.Z or Key.X;
                TapAgainAfter(isRoll ? "roll" : "pitch", key, isHeld ? Moment : isRoll ? Tapped : PitchTap, isRoll ? RollPause : PitchPause);
                return;
            }
        }
    }

    private bool IsGathered(Reading now)
    {
        if (now.Speed > fastest.Speed)
        {
            fastest = (now.Speed, now.At);
        }

        return now.Speed > 0 && now.At - fastest.At >= GatheredFor;
    }

    private static Key? ThrottleKey(string words)
    {
        int at = words.Contains("press 0") ? words.IndexOf("press 0", StringComparison.Ordinal) + 6 : words.IndexOf('(') + 1;
        return at > 0 && at < words.Length && char.IsAsciiDigit(words[at]) && (at + 1 == words.Length || !char.IsAsciiDigit(words[at + 1]))
            ? Key.Digit0 + (words[at] - '0')
            : null;
    }

    private static float ThrottleOf(Key digit) => digit == Key.Digit0 ? 1 : (digit - Key.Digit1) / 10f;

    private void TapAgainAfter(string kind, Key key, float hold, float pause)
    {
        if (Clock.Now >= nextAllowed.GetValueOrDefault(kind))
        {
            Tap(key, hold);
            nextAllowed[kind] = Clock.Now + hold + pause;
        }
    }

    private void Tap(Key key, float hold)
    {
        InputFeed.PressKey(key);
        held = (key, Clock.Now + hold);
        pressed.Add($"{key}:{hold:0.0#}");
    }

    private void Release()
    {
        if (held is { } key)
        {
            InputFeed.ReleaseKey(key.Key);
            held = null;
        }
    }
}
