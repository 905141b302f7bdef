namespace Windsock.Content.Airplanes;

/// <summary>What a node of an airplane's model is, which decides its material and who is told of it.</summary>
public enum NodeRole
{
    /// <summary>Wears the livery.</summary>
    Skin,

    Glass,
    Lining,
    Crew,
    Wheel,
    Engine,
    Light,
}
