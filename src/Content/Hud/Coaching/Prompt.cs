using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>A word from the <see cref="Coach"/>, with how to do it in an airplane and in a rotorcraft.</summary>
internal sealed record Prompt(Sprite Picture, string Title, string InAirplane, string InRotorcraft)
{
    public static readonly Prompt Climb = new(
        Icons.ArrowUp, "Gain some height first", "Raise the nose a little and hold it", "Half throttle (6) climbs steadily");

    public static readonly Prompt Left = new(
        Icons.ArrowLeft, "Target on your left", "Roll left a little, then pull back", "Tilt left, or turn with the rudder (Z)");

    public static readonly Prompt Right = new(
        Icons.ArrowRight, "Target on your right", "Roll right a little, then pull back", "Tilt right, or turn with the rudder (X)");

    public static readonly Prompt Above = new(
        Icons.ArrowUp, "Target above you", "Level the wings and pull back", "Add a little throttle");

    public static readonly Prompt Below = new(
        Icons.ArrowDown, "Target below you", "Half throttle (6), nose down a little", "Take off a little throttle");

    public static readonly Prompt PassOver = new(
        Icons.ArrowDown, "You would pass over it", "Lower the nose a little", "Take off a little throttle");

    public static readonly Prompt PassUnder = new(
        Icons.ArrowUp, "You would pass under it", "Raise the nose a little", "Add a little throttle");

    public static readonly Prompt TooClose = new(
        Icons.Reset, "Too close to fly through", "Fly straight on a while, then turn back", "Fly straight on a while, then turn back");

    public static readonly Prompt Descend = new(
        Icons.Gear, "Land anywhere flat", "Wings level, wheels down, 20% (key 3)", "Level off and sink at 20% (key 3)");

    public static readonly Prompt Stop = new(
        Icons.Flag, "Now come to a stop", "Close the throttle (1) and brake (B)", "Close the throttle (1) and wait");

    public string Means => AircraftsPrefab.IsHelicopter ? InRotorcraft : InAirplane;
}
