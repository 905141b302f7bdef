namespace Windsock.Content.Airplanes;

/// <summary>The kinds of skin that paint can be aimed at.</summary>
[Flags]
public enum Zone
{
    Fuselage = 1,
    Wing = 2,
    Tailplane = 4,
    Fin = 8,
    Pod = 16,

    /// <summary>Wings besides the main one, which carry no markings.</summary>
    OtherWing = 32,

    Planes = Wing | OtherWing | Tailplane,
    All = Fuselage | Planes | Fin | Pod,
}
