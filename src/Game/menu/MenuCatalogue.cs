namespace Windsock.Game;

/// <summary>The catalogues as the menu reads them: what is broken or missing is logged and left out, and the menu goes on.</summary>
public static class MenuCatalogue
{
    /// <summary>An id as it is compared: ids may differ in case and padding.</summary>
    public static string Key(string id) => id.Trim().ToLowerInvariant();

    public static bool SameId(string a, string b) => Key(a) == Key(b);

    /// <summary>The text at a path; an empty one when there is none.</summary>
    public static TextResource Load(string path)
    {
        if (Resources.Load<TextResource>(path) is { } catalogue)
        {
            return catalogue;
        }

        Log.Error($"The catalogue \"{path}\" is missing.");
        return new TextResource("");
    }

    public static List<T> Read<T>(TextResource catalogue) where T : MenuDefinition, new()
    {
        try
        {
            return Catalogue.Read<T>(catalogue);
        }
        catch (FormatException problem)
        {
            Log.Error($"A catalogue of {typeof(T).Name} is broken: {problem.Message}");
            return [];
        }
    }

    public static List<DefinitionAirplane> ReadAirplanes(TextResource catalogue)
    {
        List<DefinitionAirplane> airplanes = Read<DefinitionAirplane>(catalogue);
        foreach (DefinitionAirplane unknown in airplanes.FindAll(airplane => !MissionsHandler.IsAircraft(airplane.name)))
        {
            Log.Error($"The catalogue lists \"{unknown.name}\", which is not an aircraft.");
            airplanes.Remove(unknown);
        }

        return airplanes;
    }
}
