namespace Windsock.Game;

/// <summary>Holds the missions of every aircraft and shows those of the current one.</summary>
public sealed class MissionsHandler : Component
{
    private const int AirplaneNunber = 14;

    public static Aircrafts NameToEnum(string id) => Enum.Parse<Aircrafts>(id);

    public static int NameToInt(string id) => (int)NameToEnum(id);

    public static bool IsHelicopter(string id) => NameToInt(id) > AirplaneNunber;
}
