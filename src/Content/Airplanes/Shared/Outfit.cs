namespace Windsock.Content.Airplanes;

/// <summary>What a pilot wears. Each is also the name of the texture that colours the figure.</summary>
public enum Outfit
{
    Casual,
    Airline,
    Jet,
    Vintage,
}
