using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>A throttle that an airplane's height asks for, with its lever position and how the player is told to set it.</summary>
internal sealed record Power(float Lever, string Words)
{
    public static readonly Power Climb = new(1, "Full power (key 0)");
    public static readonly Power Level = new(0.5f, "Half throttle (key 6)");
    public static readonly Power Descend = new(0.3f, "Throttle back (key 4)");
}

/// <summary>A word from the <see cref="Coach"/>, with how to do it in an airplane and in a rotorcraft.</summary>
internal sealed record Prompt(Sprite Picture, string Title, string InAirplane, string InRotorcraft)
{
    public static readonly Prompt Climb = new(
        Icons.ArrowUp, "Gain some height first", "Full power (key 0), nose up a little", "Lift: throttle up");

    public static readonly Prompt Left = new(
        Icons.ArrowLeft, "Target on your left", "Bank left: tap Left", "Turn left: tap Z")
    {
        Side = -1,
    };

    public static readonly Prompt Right = new(
        Icons.ArrowRight, "Target on your right", "Bank right: tap Right", "Turn right: tap X")
    {
        Side = 1,
    };

    public static readonly Prompt Above = new(
        Icons.ArrowUp, "Target above you", "Full power (key 0), nose up a little", "Lift: throttle up");

    public static readonly Prompt Ahead = new(
        Icons.Check, "Target ahead", "Go straight on", "Keep going straight at it");

    public static readonly Prompt Below = new(
        Icons.ArrowDown, "Target below you", "Go down (key 4), nose down a little", "Go down: throttle back");

    public static readonly Prompt PassOver = new(
        Icons.ArrowDown, "You would pass over it", "Lower the nose a little", "Go down: throttle back");

    public static readonly Prompt PassUnder = new(
        Icons.ArrowUp, "You would pass under it", "Raise the nose a little", "Lift: throttle up");

    public static readonly Prompt TooClose = new(
        Icons.Reset, "Too close to fly through", "Fly straight on (key 6), then turn back", "Stop: tilt back (tap Down)");

    public static readonly Prompt TakeOff = new(
        Icons.ArrowUp, "Take off again", "Full power (key 0), then pull back (Down)", "Lift: throttle up");

    public static readonly Prompt Descend = new(
        Icons.Gear, "Land on the clear ground ahead", "Wings level, 20% (key 3)", "Level off and sink (key 3)");

    public static readonly Prompt Stop = new(
        Icons.Flag, "Now come to a stop", "Close the throttle (key 1), hold B until stopped", "Close the throttle (key 1) and wait");

    /// <summary>-1 for a target on the left, 1 on the right, 0 for any other advice.</summary>
    public int Side { get; init; }

    public string Means => AircraftsPrefab.IsHelicopter ? InRotorcraft : InAirplane;
}
