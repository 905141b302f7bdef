/*
 * Plays the game with weighted random moves until a set amount of game time has passed or a fault
 * is thrown. Play boots the game, then repeatedly draws a frame rate and a move, makes the move
 * and lets a short pause run. The moves reach the game through HeadlessGame, InputFeed and
 * Display. Their choices are drawn from one Dice, so adding, dropping or reordering a draw changes
 * what a seed does from there on. Invariants is checked as frames end, and its exceptions end
 * Play.
 */
using System.Security.Cryptography;
using System.Text;

namespace Windsock.Rig;

/// <summary>A player with no plan. Everything that it does follows from its seed.</summary>
public sealed class Monkey
{
    private const int Fingers = 3;
    private const int MovesRemembered = 8;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly (int Width, int Height)[] Screens = [(1280, 720), (1024, 768), (2560, 1080), (640, 360)];

    private readonly Dice dice;
    private readonly HeadlessGame game;
    private readonly Queue<string> lastMoves = [];
    private readonly (float Weight, Action Make)[] moves;

    public Monkey(int seed)
    {
        dice = new Dice(seed);
        game = new HeadlessGame(new Host { Seed = seed });
        game.FrameEnded += new Invariants().Check;
        Scene.Loaded += scene => Flights += scene == SceneNames.Flight ? 1 : 0;
        // The weights add up to 84.9, so a click comes up about 35% of the time and a flight at a
        // target about 0.7%.
        moves =
        [
            (30, ClickControl), (10, DragControl), (4, DragAnywhere), (14, TapKey), (8, HoldKeys), (8, MoveFinger), (3, TurnWheel),
            (6, Wait), (1, LoseFocus), (0.3f, Resize), (0.6f, FlyAtTarget),
        ];
    }

    public int Flights { get; private set; }

    public IEnumerable<string> LastMoves => lastMoves;

    /// <summary>A hash of the saved preferences and of where every active object is.</summary>
    public static string Fingerprint()
    {
        // Preferences are sorted so that their stored order doesn't matter; objects keep scene
        // order, so a change in that order changes the hash.
        IEnumerable<string> facts = Preferences.All.Select(entry => $"{entry}").Order(StringComparer.Ordinal)
            .Concat(Scene.Roots.SelectMany(root => root.Owner.SelfAndDescendants(includeInactive: false))
                .Select(node => $"{node.Name} {node.Transform.LocalPosition} {node.Transform.LocalRotation}"));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', facts))))[..12];
    }

    /// <exception cref="GameFaultException">Something broke.</exception>
    public void Play(float gameMinutes)
    {
        game.Boot();
        while (Clock.Now < gameMinutes * 60)
        {
            game.FrameRate = dice.Range(12, 144);
            float roll = dice.Range(0, moves.Sum(move => move.Weight));
            // Weights are taken off until the roll is used up: 35 less 30 for a click leaves 5,
            // less 10 gives -5, so a control is dragged. The first move stands in if rounding
            // leaves a remainder.
            moves.FirstOrDefault(move => (roll -= move.Weight) <= 0, moves[0]).Make();
            Pause(dice.Range(0, 0.5f));

            // The loop counts game time, which a stopped clock doesn't advance, so this ends a run
            // that might never finish: 10 minutes allow 12,000 real seconds.
            if (Clock.RealNow > 20 * (gameMinutes * 60))
            {
                throw new GameFaultException("Game time has all but stopped.");
            }
        }
    }

    private void Note(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > MovesRemembered)
        {
            lastMoves.Dequeue();
        }
    }

    private Vector2 AnyPoint() => new Vector2(dice.Range(0, 1), dice.Range(0, 1)) * Display.Size;

    private Vector2 AnyControl(string move)
    {
        // With no control in reach, the move goes to a random point and leaves no note.
        if (HeadlessGame.ReachableControls() is not [_, ..] controls)
        {
            return AnyPoint();
        }

        var (control, point) = dice.Pick(controls);
        Note($"{move} {control.Name}");
        return point;
    }

    private void Pause(float realSeconds)
    {
        for (double end = Clock.RealNow + realSeconds; Clock.RealNow < end;)
        {
            // About one frame in a hundred lasts anything up to a second; the others vary around
            // the nominal length, roughly 8 to 25 ms at 60 frames per second.
            game.Frame(dice.Chance(0.01f) ? dice.Range(0, 1) : dice.Range(0.5f, 1.5f) / game.FrameRate);
        }
    }

    private void Wait() => Pause(dice.Range(1, 8));

    private void ClickControl() => game.Click(AnyControl("click"));

    private void DragControl()
    {
        Vector2 from = AnyControl("drag");
        game.Drag(from, from + new Vector2(dice.Range(-150, 150), dice.Range(-150, 150)), dice.Range(0, 1.5f));
    }

    private void DragAnywhere() => game.Drag(AnyPoint(), AnyPoint(), dice.Range(0, 1));

    private void TurnWheel() => InputFeed.TurnWheel(dice.Whole(-5, 6));

    private void TapKey()
    {
        Key key = dice.Pick(Keys);
        Note($"key {key}");
        game.Tap(key);
    }

    private void HoldKeys()
    {
        // Down is listed twice to make it likelier than the other arrows.
        Key[] held = [Key.Digit0, dice.Pick([Key.Left, Key.Right, Key.Up, Key.Down, Key.Down]), dice.Pick(Keys)];
        Note($"hold {string.Join('+', held)}");
        Array.ForEach(held, InputFeed.PressKey);
        Pause(dice.Range(0.1f, 4));
        Array.ForEach(held, InputFeed.ReleaseKey);
    }

    /// <summary>Puts a further finger down, moves it or lifts it, and leaves it so while other moves go on.</summary>
    private void MoveFinger()
    {
        int finger = dice.Whole(1, Fingers);
        switch (dice.Whole(0, 3))
        {
            case 0: InputFeed.Press(finger, AnyControl("touch")); break;
            case 1: InputFeed.Move(finger, AnyPoint()); break;
            default: InputFeed.Lift(finger); break;
        }
    }

    private void LoseFocus()
    {
        Note("lose focus");
        InputFeed.LoseFocus();
    }

    private void Resize()
    {
        var (width, height) = dice.Pick(Screens);
        Note($"resize {width}x{height}");
        Display.Resize(width, height);
    }

    /// <summary>Chance alone would never finish a mission, and so never reach the panels that follow one.</summary>
    private void FlyAtTarget()
    {
        if (Scene.Find<MissionsColliders>() is not { } target || Clock.Scale == 0)
        {
            return;
        }

        Note("fly at a target");
        InputFeed.LoseFocus();
        game.FrameRate = 30;
        Pilot pilot = Pilot.For(game, new KeyHands());
        pilot.Interrupt = () => target.IsMissing();
        // In the air the run at the target starts at once; on the ground a failed take-off skips
        // it.
        if (!pilot.IsOnGround || pilot.TakeOff())
        {
            // A target at height 20 is flown at 50, and one at 120 at its own height.
            pilot.FlyThrough(target.Transform.Position with { Y = MathF.Max(target.Transform.Position.Y, 50) }, target.Transform.Forward);
        }

        pilot.Hands.LetGo();
    }
}
