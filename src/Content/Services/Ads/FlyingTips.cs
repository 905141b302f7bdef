namespace Windsock.Content.Services;

/// <summary>What the game's own banner and card have to say.</summary>
internal static class FlyingTips
{
    // Ahead of the tips that name them, as static fields are set in the order written.
    private static readonly MissionType[] Targets = [MissionType.Ring, MissionType.Balloon, MissionType.PassBehindPole, MissionType.Square];

    private static readonly MissionType[] Manoeuvres =
    [
        MissionType.Loop, MissionType.InvertedLoop, MissionType.BarrelRoll, MissionType.Roll, MissionType.HalfCuban,
        MissionType.CubanEight, MissionType.Immelmann,
    ];

    /// <summary>One line each, and true of every aircraft, as they are read in flight.</summary>
    public static readonly FlyingTip[] Short =
    [
        new("C changes the view; V goes behind the aircraft."),
        new("Targets are always near the airfield.", About: Targets, When: TipMoment.OnTheGround | TipMoment.Flying),
        new("Small, smooth inputs fly best.", When: TipMoment.OnTheGround | TipMoment.Flying | TipMoment.Landing),
        new("Space puts you back at the start."),
        new("Climb before you try a manoeuvre.", About: Manoeuvres, When: TipMoment.OnTheGround | TipMoment.Flying),

        // A wreck is not replayed, and before the first take-off there is nothing to replay.
        new("Press R to watch the last seconds again.", When: TipMoment.Flying | TipMoment.Landing),
        new("Line up with a target while it is still far away.", About: Targets, When: TipMoment.Flying),
        new("Esc pauses, and lets you choose sticks or keys."),
        new("Touch down level, slowly and gently.", When: TipMoment.Landing),
    ];

    /// <summary>
    /// For the card between flights, which shows only those about the aircraft just flown, and of those about one kind of objective
    /// only those that the mission asked for.
    /// </summary>
    public static readonly FlyingTip[] Long =
    [
        new("Climb well clear of the ground, open the throttle, level the wings and hold the stick back until the horizon comes round.",
            "Flying a loop", TipFor.Airplanes, [MissionType.Loop]),
        new("Line up early, ease the throttle back and let the airplane sink. Raise the nose a little just before the wheels touch.",
            "A gentle landing", TipFor.Airplanes),
        new("Bank towards where you want to go, then pull gently. The steeper the bank, the more it takes to keep the nose up.",
            "Turning", TipFor.Airplanes),
        new("Find the throttle that holds your height, then leave it. Tilt a little to move, and tilt back as much to stop.",
            "Hovering", TipFor.Rotorcraft),
        new("Stop over the spot first, then take the throttle one key below the hover and let it sink. Keep it level until it touches.",
            "Setting down", TipFor.Rotorcraft),
        new("Pull up through half a loop, then roll upright at the top. You come out higher, and facing the way you came.",
            "The Immelmann", TipFor.Airplanes, [MissionType.Immelmann]),
        new("Fly well past a ring that you have missed before you turn. A long, straight run at it leaves time for small corrections.",
            "Through the rings", About: [MissionType.Ring]),
        new("Balloons float high above the field. Climb to their height first, then fly straight at one with it in the middle of the view.",
            "Bursting balloons", About: [MissionType.Balloon]),
        new("Go round the back of each pole, lower than its tip, and close enough to cut through its yellow hoops.",
            "Round the poles", About: [MissionType.PassBehindPole]),
        new("Goals stand on the ground. Come down low well before one, and fly between the posts, under the bar.",
            "Through the goals", About: [MissionType.Square]),
    ];
}
