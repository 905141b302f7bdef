namespace Windsock.Content.Airplanes;

/// <summary>The systems that move parts of an airplane. Each has a clip of its name, and they follow each other in this order.</summary>
public enum AirplaneSystem
{
    Flaps,
    Gear,
    Reverse,
    Wing,
    Extra,
}
