namespace Windsock.Game;

/// <summary>How the four pilot axes are shared between the two sticks, and how the player's choice is stored.</summary>
public readonly record struct StickLayout(StickAxes Left, StickAxes Right)
{
    public const int Count = 4;

    private const string StoredIndexKey = "Control";

    public static StickLayout Current => Of(MissionController.controlMode);

    /// <summary>The chosen layout's place in the order that the choosers offer.</summary>
    public static int StoredIndex
    {
        get => Preferences.GetInt(StoredIndexKey);
        set
        {
            Preferences.SetInt(StoredIndexKey, value);
            Preferences.Save();
        }
    }

    public static StickLayout Of(ControlMode mode) => mode switch
    {
        ControlMode.DefaultMode => new(new(PilotAxis.Throttle, PilotAxis.Rudder), new(PilotAxis.Pitch, PilotAxis.Roll)),
        ControlMode.DefaultVariation => new(new(PilotAxis.Throttle, PilotAxis.Roll), new(PilotAxis.Pitch, PilotAxis.Rudder)),
        ControlMode.MirrorDefault => new(new(PilotAxis.Pitch, PilotAxis.Roll), new(PilotAxis.Throttle, PilotAxis.Rudder)),
        _ => new(new(PilotAxis.Pitch, PilotAxis.Rudder), new(PilotAxis.Throttle, PilotAxis.Roll)),
    };

    /// <summary>Makes the layout at an index of the choosers' order current. An unknown index changes nothing.</summary>
    public static void Apply(int index)
    {
        MissionController.controlMode = index switch
        {
            0 => ControlMode.MirrorDefaultVariation,
            1 => ControlMode.DefaultMode,
            2 => ControlMode.MirrorDefault,
            3 => ControlMode.DefaultVariation,
            _ => MissionController.controlMode,
        };
    }

    public static void ApplyStored() => Apply(StoredIndex);
}
