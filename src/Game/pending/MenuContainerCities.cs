namespace Windsock.Game;

public sealed class MenuContainerCities : Component
{
    /// <summary>Opens the aircraft's mission strip beside the open location, if one is open.</summary>
    public void ShowMissionsOf(string aircraft) { }
}
