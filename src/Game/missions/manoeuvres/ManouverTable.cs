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
        ManouverStep[] halfCuban = [.. Hold(Pull, NoRoll, from: LOOP_0_60, steps: 4), .. Hold(AnyPitch, Rolling, from: LOOP_240_300, steps: 3)];
        return
        [
            new("Loop", MissionType.Loop, damp: 5, resetOthers: true, Hold(Pull, NoRoll, from: LOOP_0_60, steps: 7)),
            new("Outside Loop", MissionType.InvertedLoop, damp: 0, resetOthers: true, Hold(Push, NoRoll, from: LOOP_180_240, steps: 7)),
            new("Barrel Roll", MissionType.BarrelRoll, damp: 5, resetOthers: true, Hold(Pull, Rolling, from: LOOP_0_60, steps: 7)),
            new("Roll", MissionType.Roll, damp: 0, resetOthers: true, Hold(NoPitch, Rolling, from: LOOP_0_60, steps: 7)),
            new("Immelman", MissionType.Immelmann, damp: 3, resetOthers: true,
                [.. Hold(Pull, NoRoll, from: LOOP_0_60, steps: 3), .. Hold(AnyPitch, Rolling, from: LOOP_180_240, steps: 4)]),

            // A half Cuban is the first half of an eight, so it lets the others go on.
            new("Half Cuban", MissionType.HalfCuban, damp: 5, resetOthers: false, halfCuban),
            new("Cuban Eight", MissionType.CubanEight, damp: 5, resetOthers: true,
                [.. halfCuban, .. Hold(Pull, NoRoll, from: LOOP_60_90, steps: 3), .. Hold(AnyPitch, Rolling, from: LOOP_240_300, steps: 2)]),
        ];
    }

    /// <summary>The same controls held through successive sectors, round past the last to the first.</summary>
    private static ManouverStep[] Hold(ControlRule pitch, ControlRule roll, int from, int steps) =>
        [.. Enumerable.Range(from, steps).Select(sector => new ManouverStep(pitch, roll, sector % (LOOP_300_360 + 1)))];
}
