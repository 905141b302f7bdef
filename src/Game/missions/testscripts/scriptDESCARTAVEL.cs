namespace Windsock.Game;

/// <summary>Lets a test scene run the helicopter's code paths without passing through the menu.</summary>
public sealed class scriptDESCARTAVEL : Component
{
    public bool Ishelicopter;

    protected override void OnStart() => AircraftsPrefab.IsHelicopter = Ishelicopter;
}
