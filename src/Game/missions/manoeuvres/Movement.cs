namespace Windsock.Game;

/// <summary>The words in which manoeuvres are written: states of the controls, rules about them, and sectors of a loop.</summary>
internal static class Movement
{
    public const int MOVEMENT_ROLL_ZERO = 0;
    public const int MOVEMENT_ROLL_RIGHT = 1;
    public const int MOVEMENT_ROLL_LEFT = -1;
    public const int MOVEMENT_PITCH_ZERO = 100;
    public const int MOVEMENT_PITCH_UP = 101;
    public const int MOVEMENT_PITCH_DOWN = -101;

    public const int MOVEMENT_MANDATORY = 1;
    public const int MOVEMENT_ANY = 0;
    public const int MOVEMENT_CANT_BE = -1;

    public const int LOOP_0_60 = 0;
    public const int LOOP_60_90 = 1;
    public const int LOOP_120_180 = 2;
    public const int LOOP_180_240 = 3;
    public const int LOOP_240_300 = 4;
    public const int LOOP_300_360 = 5;
    public const int Sectors = 6;

    /// <summary>A control that stands at fewer tenths of its travel counts as neutral.</summary>
    private const int FirmTenths = 4;

    // The height of the aircraft's up vector in each sector. The last row is upright again, and counts as the first.
    private static readonly (float Min, float Max)[] looping =
        [(0.5f, 1), (0, 0.5f), (-0.5f, 0), (-1, -0.5f), (-0.5f, 0), (0, 0.5f), (0.5f, 1)];

    /// <summary>A loop or a full roll goes through the sectors in order; jumping over one starts the count again.</summary>
    public static int NextSector(int sector, float upHeight)
    {
        // A unit vector can come out a hair too long, which must not throw an inverted aircraft out of its sector.
        upHeight = Math.Clamp(upHeight, -1, 1);
        if (IsIn(sector))
        {
            return sector;
        }

        return IsIn(sector + 1) ? (sector + 1) % Sectors : LOOP_0_60;

        bool IsIn(int row) => upHeight >= looping[row].Min && upHeight <= looping[row].Max;
    }

    public static int PitchState(float input) => State(input, MOVEMENT_PITCH_DOWN, MOVEMENT_PITCH_ZERO, MOVEMENT_PITCH_UP);

    public static int RollState(float input) => State(input, MOVEMENT_ROLL_LEFT, MOVEMENT_ROLL_ZERO, MOVEMENT_ROLL_RIGHT);

    private static int State(float input, int negative, int neutral, int positive) => (int)(input * 10) switch
    {
        >= FirmTenths => positive,
        <= -FirmTenths => negative,
        _ => neutral,
    };
}
