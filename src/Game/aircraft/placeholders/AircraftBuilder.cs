namespace Windsock.Game;

/// <summary>The settings of an order for new airplanes, kept with a template. It has no behaviour.</summary>
public sealed class AircraftBuilder : Component
{
    /// <summary>The template that each class of airplane starts from, by <see cref="AircraftPadrao"/> value.</summary>
    public Template[] aircraftPadraoPrefabs = [];

    public bool executar;
    public bool install = true;

    /// <summary>The list of the airplanes wanted.</summary>
    public TextResource? toCreate;
}
