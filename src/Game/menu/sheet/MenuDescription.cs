namespace Windsock.Game;

/// <summary>The specification sheet of the selected aircraft.</summary>
public sealed class MenuDescription : Component
{
    /// <summary>The engine icons.</summary>
    public enum EngineType
    {
        ATR,
        AIRBUS,
        BOEING,
        CESSNA,
        HELI3,
    }
}
