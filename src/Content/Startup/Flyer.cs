namespace Windsock.Content.Startup;

/// <summary>The kinds of aircraft that the airfield picture can show over the field.</summary>
public enum Flyer
{
    Propeller,
    Jet,
    Rotorcraft,
}
