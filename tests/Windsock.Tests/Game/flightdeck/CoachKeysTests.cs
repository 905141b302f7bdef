using Windsock.Content.Hud;

namespace Windsock.Tests;

/// <summary>
/// The coach's words name the keys to press. Each key named, pressed as the words say in a flight, does what they promise:
/// the throttle digits set the lever that the words speak of, the arrows bank, pitch and tilt the way named, Z and X turn a
/// rotorcraft, B brakes and V gives the view from behind.
/// </summary>
public sealed class CoachKeysTests : FlightDeckTest
{
    private const float Tap = 0.2f;

    public enum Effect
    {
        Lever,
        RollsLeft,
        RollsRight,
        NoseDown,
        NoseUp,
        YawsLeft,
        YawsRight,
        Brakes,
        ViewFromBehind,
    }

    /// <summary>The words, who is told them, and what the key they name must do, with the lever that throttle words mean.</summary>
    public static TheoryData<string, string, Effect, float> Words()
    {
        RotorcraftSteps steps = new(Rotorcraft);
        float Lever(int key) => (key - 1) / 10f;
        return new()
        {
            { Trainer, Power.Climb.Words, Effect.Lever, Power.Climb.Lever },
            { Trainer, Power.Level.Words, Effect.Lever, Power.Level.Lever },
            { Trainer, Power.Descend.Words, Effect.Lever, Power.Descend.Lever },
            { Trainer, Prompt.Descend.InAirplane, Effect.Lever, 0.2f },
            { Trainer, Prompt.Stop.InAirplane, Effect.Lever, 0 },
            { Trainer, Prompt.Stop.InAirplane, Effect.Brakes, 0 },
            { Trainer, LandingSteps.Rolling(40), Effect.Lever, 0 },
            { Trainer, KeySteps.Turning(isLeft: true, 20, 0, 0, 35, Power.Level), Effect.RollsLeft, 0 },
            { Trainer, KeySteps.Turning(isLeft: false, 20, 0, 0, 35, Power.Level), Effect.RollsRight, 0 },
            { Trainer, KeySteps.Turning(isLeft: false, 20, 40, 0, 35, Power.Level), Effect.RollsLeft, 0 },
            { Trainer, KeySteps.Aim(Vector3.Forward * 30, new Vector3(0, -30, 300), 0), Effect.NoseDown, 0 },
            { Trainer, KeySteps.Aim(Vector3.Forward * 30, new Vector3(0, 30, 300), 0), Effect.NoseUp, 0 },
            { Trainer, "Much easier. Click here or press V", Effect.ViewFromBehind, 0 },
            { Rotorcraft, $"Lift: throttle up (key {steps.LiftKey})", Effect.Lever, Lever(steps.LiftKey) },
            { Rotorcraft, $"Stop climbing: hover (key {steps.HoverKey})", Effect.Lever, Lever(steps.HoverKey) },
            { Rotorcraft, $"Go down: throttle back (key {steps.SinkKey})", Effect.Lever, Lever(steps.SinkKey) },
            { Rotorcraft, Prompt.Left.InRotorcraft, Effect.YawsLeft, 0 },
            { Rotorcraft, Prompt.Right.InRotorcraft, Effect.YawsRight, 0 },
            { Rotorcraft, "Tilt toward it: tap Up", Effect.NoseDown, 0 },
            { Rotorcraft, Prompt.TooClose.InRotorcraft, Effect.NoseUp, 0 },
        };
    }

    [Theory]
    [MemberData(nameof(Words))]
    public void EachKeyNamedDoesWhatTheWordsSay(string aircraft, string words, Effect effect, float lever)
    {
        bool isRotorcraft = aircraft == Rotorcraft;
        Pilot pilot = FreeFlight.Start(Game, aircraft, new DefinitionMission
        {
            city = LoadAircraftOfMenu.DefaultLocation,
            menuOrder = 1,
            missionTypes = [MissionType.Balloon],
            missionQuantity = [1],
        }, byKeys: true);
        bool isInFlight = effect is not (Effect.Lever or Effect.Brakes or Effect.ViewFromBehind);
        Assert.True(!isInFlight || (pilot.TakeOff() && pilot.Settle(isRotorcraft ? 40 : 150, Pilot.Runway.Heading)));
        pilot.Hands.LetGo();
        Game.Run(0.3f);

        Key key = Named(words, effect);
        (float heading, float pitch, float bank) = (pilot.Heading, pilot.Pitch, pilot.Bank);
        InputFeed.PressKey(key);
        Game.Run(Tap);
        bool isBraking = Scene.Find<KqInputsManager>() is { wheelBrake: > 0 };
        InputFeed.ReleaseKey(key);
        Game.Run(0.3f);

        Assert.True(effect switch
        {
            Effect.Lever => MathF.Abs(Joystick3DLeft.JoyThrottle - lever) < 0.001f,
            Effect.RollsLeft => pilot.Bank < bank - 1,
            Effect.RollsRight => pilot.Bank > bank + 1,
            Effect.NoseDown => pilot.Pitch < pitch - 1,
            Effect.NoseUp => pilot.Pitch > pitch + 1,
            Effect.YawsLeft => Maths.SignedAngle(pilot.Heading - heading) < -1,
            Effect.YawsRight => Maths.SignedAngle(pilot.Heading - heading) > 1,
            Effect.Brakes => isBraking,
            Effect.ViewFromBehind => Scene.Find<CameraOrbit>() is not null,
            _ => false,
        }, $"{key} for \"{words}\"");
    }

    /// <summary>
    /// The key that the words name for the effect, as a reader takes it: a digit as "(key 6)", "(6)" or "press 0"; a letter or
    /// arrow as "tap Left", "(Down)", "press V" or "hold B".
    /// </summary>
    private static Key Named(string words, Effect effect)
    {
        if (effect == Effect.Lever)
        {
            foreach (string before in (string[])["(key ", "(", "press "])
            {
                int at = words.IndexOf(before, StringComparison.Ordinal) + before.Length;
                if (at >= before.Length && at < words.Length && char.IsAsciiDigit(words[at]))
                {
                    return Key.Digit0 + (words[at] - '0');
                }
            }
        }

        foreach ((string name, Key key) in (ReadOnlySpan<(string, Key)>)[("Left", Key.Left), ("Right", Key.Right), ("Up", Key.Up), ("Down", Key.Down), ("Z", Key.Z), ("X", Key.X), ("B", Key.B), ("V", Key.V)])
        {
            if (words.Contains($"tap {name}", StringComparison.Ordinal) || words.Contains($"({name})", StringComparison.Ordinal)
                || words.Contains($"press {name}", StringComparison.Ordinal) || words.Contains($"hold {name}", StringComparison.Ordinal))
            {
                if (effect != Effect.Brakes || key == Key.B)
                {
                    return key;
                }
            }
        }

        throw new InvalidOperationException($"\"{words}\" names no key");
    }
}
