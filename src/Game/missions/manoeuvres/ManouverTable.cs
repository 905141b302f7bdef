using static Windsock.Game.Movement;

namespace Windsock.Game;

/// <summary>The seven manoeuvres, in the order in which they are tried.</summary>
internal static class ManouverTable
{
    private static readonly ControlRule Pull = new(MOVEMENT_MANDATORY, MOVEMENT_PITCH_UP);
    private static readonly ControlRule Push = new(MOVEMENT_MANDATORY, MOVEMENT_PITCH_DOWN);
    private static readonly ControlRule NoPitch = new(MOVEMENT_MANDATORY, MOVEMENT_PITCH_ZERO);
    private static readonly ControlRule AnyPitch = new(MOVEMENT_ANY, MOVEMENT_PITCH_ZERO);
    private static readonly ControlRule NoRoll = new(MOVEMENT_MANDATORY, MOVEMENT_ROLL_ZERO);
    private static readonly ControlRule Rolling = new(MOVEMENT_CANT_BE, MOVEMENT_ROLL_ZERO);

    public static Manouver[] Create()
    {
        ManouverStep[] loop = Hold(Pull, NoRoll, from: LOOP_0_60, steps: 7);
        ManouverStep[] outsideLoop = Hold(Push, NoRoll, from: LOOP_180_240, steps: 7);
        ManouverStep[] barrelRoll = Hold(Pull, Rolling, from: LOOP_0_60, steps: 7);
        ManouverStep[] roll = Hold(NoPitch, Rolling, from: LOOP_0_60, steps: 7);
        ManouverStep[] immelmann = [.. loop[..3], .. Hold(AnyPitch, Rolling, from: LOOP_180_240, steps: 4)];
        ManouverStep[] halfCuban = [.. loop[..4], .. Hold(AnyPitch, Rolling, from: LOOP_240_300, steps: 3)];

        // The second half begins where the first ended, and is over before the wings are level again.
        ManouverStep[] cubanEight = [.. halfCuban, .. halfCuban[1..^1]];
        return
        [
            new("Loop", MissionType.Loop, damp: 5, resetOthers: true, loop),
            new("Outside Loop", MissionType.InvertedLoop, damp: 0, resetOthers: true, outsideLoop),
            new("Barrel Roll", MissionType.BarrelRoll, damp: 5, resetOthers: true, barrelRoll),
            new("Roll", MissionType.Roll, damp: 0, resetOthers: true, roll),
            new("Immelman", MissionType.Immelmann, damp: 3, resetOthers: true, immelmann),

            // A half Cuban is the first half of an eight, so it lets the others go on.
            new("Half Cuban", MissionType.HalfCuban, damp: 5, resetOthers: false, halfCuban),
            new("Cuban Eight", MissionType.CubanEight, damp: 5, resetOthers: true, cubanEight),
        ];
    }

    /// <summary>The same controls held through successive sectors, round past the last to the first.</summary>
    private static ManouverStep[] Hold(ControlRule pitch, ControlRule roll, int from, int steps) =>
        [.. Enumerable.Range(from, steps).Select(sector => new ManouverStep(pitch, roll, sector % Sectors))];
}
