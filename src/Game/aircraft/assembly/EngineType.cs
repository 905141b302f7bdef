namespace Windsock.Game;

/// <summary>The engine model fitted to an airplane's engine nodes: a propeller of so many blades, a fan or a jet pipe.</summary>
public enum EngineType
{
    Helice2 = 0,
    Helice4 = 1,
    Turbina = 2,
    TurbinaJato = 3,
    Helice3 = 4,
}
