namespace Windsock.Game;

/// <summary>One mission of one aircraft. Entry i of the two objective lists together describes objective i.</summary>
public sealed class DefinitionMission : MenuDefinition
{
    /// <summary>The id of the location where the mission is flown.</summary>
    public string city = "";

    // The mission rows read these two, but no catalogue key sets them.
    public int missionCount;
    public string dificult = "";

    /// <summary>The objective kinds; null for a record without objectives.</summary>
    public List<MissionType>? missionTypes;

    /// <summary>How many times each objective must be achieved.</summary>
    public List<int>? missionQuantity;

    public override void SetValue(string name, string value)
    {
        if (name == "city")
        {
            city = value;
        }
        else if (IsObjectiveKey(name, "type"))
        {
            InsertObjective(missionTypes ??= [], name, "_type", ParseKind(value));
        }
        else if (IsObjectiveKey(name, "qtd"))
        {
            InsertObjective(missionQuantity ??= [], name, "_qtd", ParseInteger(value));
        }
        else
        {
            base.SetValue(name, value);
        }
    }

    private static bool IsObjectiveKey(string key, string ending) =>
        key.StartsWith("objective", StringComparison.Ordinal) && key.EndsWith(ending, StringComparison.Ordinal);

    private static MissionType ParseKind(string text) => Enum.TryParse(text, out MissionType kind) && Enum.IsDefined(kind)
        ? kind
        : throw new FormatException($"\"{text}\" is not a kind of objective.");

    private static void InsertObjective<T>(List<T> list, string key, string suffix, T value)
    {
        int index = ParseInteger(key.Replace("objective_", "").Replace(suffix, ""));
        if (index < 0 || index > list.Count)
        {
            throw new FormatException($"{key} is out of range: objectives are numbered from 0, in order.");
        }

        list.Insert(index, value);
    }
}
