namespace Windsock.Rig;

/// <summary>
/// A newcomer at the keyboard who knows nothing of flying. It reads only what is on screen for a player, the tips and the
/// HUD's numbers, never the scene behind them, and does what the words say as a person would: some time after reading them,
/// and then waiting to see what each press did before making another. Its <see cref="Habit"/> says how late it is and
/// whether it holds a key until the words change or only taps.
/// </summary>
public sealed class NewcomerPilot(HeadlessGame game, NewcomerPilot.Habit habit)
{
    /// <summary>How a reader answers the words: seconds from reading to key, and whether "hold" means until told.</summary>
    public sealed record Habit(string Name, float Reaction, bool HoldsUntilTold)
    {
        public static readonly Habit Holding = new("hold", 1, true);
        public static readonly Habit QuickTaps = new("tap", 0.5f, false);
        public static readonly Habit SlowTaps = new("slow", 1.5f, false);

        public static readonly Habit[] All = [Holding, QuickTaps, SlowTaps];
    }

    private const float Tapped = 0.2f;
    private const float PitchTap = 0.25f;

    /// <summary>"Hold it a moment", to a reader who does not wait to be told to let go.</summary>
    private const float Moment = 0.4f;

    /// <summary>How long, after a press has had its effect on screen, the pilot takes to see what it did.</summary>
    private const float Looking = 0.7f;

    private static readonly (string Name, Key Key)[] Named =
        [("left", Key.Left), ("right", Key.Right), ("up", Key.Up), ("down", Key.Down), ("z", Key.Z), ("x", Key.X), ("b", Key.B)];

    /// <summary>Speed is taken to be gathered when the readout has stopped rising for this many seconds.</summary>
    private const float GatheredFor = 1.5f;

    private static readonly string[] Tips = ["ThrottleHint/Advice", "Wrecked", "SteeringHint", "ChaseView", "Coach"];

    private readonly Queue<Reading> seen = new();
    private readonly Dictionary<string, double> nextAllowed = [];

    /// <summary>The key held, until when, or with the words that asked for it to be held until they change.</summary>
    private (Key Key, double Until, string? Words, string Kind)? held;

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

    private float Pause => habit.Reaction + Looking;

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
        // What is done now answers what was seen a reaction ago.
        Reading? now = null;
        while (seen.TryPeek(out Reading? next) && next.At <= Clock.Now - habit.Reaction)
        {
            now = seen.Dequeue();
        }

        if (held is { } key && (Clock.Now >= key.Until || (key.Words is { } words && now is not null && !IsStillAsked(now, words))))
        {
            InputFeed.ReleaseKey(key.Key);
            held = null;
            if (key.Words is not null)
            {
                nextAllowed[key.Kind] = Clock.Now + Pause;
            }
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

    private static bool IsStillAsked(Reading now, string words) => Array.Exists(now.Tips, tip => tip.ToLowerInvariant().Contains(words));

    private void Obey(string tip, Reading now)
    {
        string words = tip.ToLowerInvariant();

        // A throttle key named in brackets; the lever on the HUD shows where the throttle is.
        if (ThrottleKey(words) is { } throttle && MathF.Abs(Joystick3DLeft.JoyThrottle - ThrottleOf(throttle)) > 0.01f)
        {
            Tap(throttle, 0.1f);
            return;
        }

        // After a crash.
        if (words.Contains("press space"))
        {
            TapAgainAfter("reset", Key.Space, Tapped);
            return;
        }

        // The view from behind, when offered.
        if (words.Contains("press v"))
        {
            TapAgainAfter("view", Key.V, Tapped);
            return;
        }

        if (words.Contains("pull back"))
        {
            if (IsGathered(now))
            {
                TapAgainAfter("pitch", Key.Down, PitchTap);
            }

            return;
        }

        // "Hold Left", "tap Right", "pull gently (Down)": the key named, held or tapped.
        foreach ((string name, Key key) in Named)
        {
            string hold = $"hold {name}";
            bool isHeld = words.Contains(hold);
            if (isHeld || words.Contains($"tap {name}") || words.Contains($"({name})"))
            {
                bool isRoll = key is Key.Left or Key.Right or Key.Z or Key.X;
                string kind = isRoll ? "roll" : key == Key.B ? "brake" : "pitch";
                if (isHeld && habit.HoldsUntilTold)
                {
                    PressUntilTold(kind, key, hold);
                }
                else
                {
                    TapAgainAfter(kind, key, isHeld ? Moment : isRoll ? Tapped : PitchTap);
                }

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

    /// <summary>The digit in "press 0", "(key 6)" or "(6)".</summary>
    private static Key? ThrottleKey(string words)
    {
        foreach (string before in (string[])["press ", "(key ", "("])
        {
            int at = words.IndexOf(before, StringComparison.Ordinal) + before.Length;
            if (at >= before.Length && at < words.Length && char.IsAsciiDigit(words[at]) && (at + 1 == words.Length || !char.IsAsciiDigit(words[at + 1])))
            {
                return Key.Digit0 + (words[at] - '0');
            }
        }

        return null;
    }

    private static float ThrottleOf(Key digit) => digit == Key.Digit0 ? 1 : (digit - Key.Digit1) / 10f;

    private void TapAgainAfter(string kind, Key key, float hold)
    {
        if (Clock.Now >= nextAllowed.GetValueOrDefault(kind))
        {
            Tap(key, hold);
            nextAllowed[kind] = Clock.Now + hold + Pause;
        }
    }

    private void PressUntilTold(string kind, Key key, string words)
    {
        if (Clock.Now >= nextAllowed.GetValueOrDefault(kind))
        {
            InputFeed.PressKey(key);
            held = (key, double.MaxValue, words, kind);
            pressed.Add($"{key}:held");
        }
    }

    private void Tap(Key key, float hold)
    {
        InputFeed.PressKey(key);
        held = (key, Clock.Now + hold, null, "");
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
