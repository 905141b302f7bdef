namespace Windsock.Content.Rotorcraft;

/// <summary>How a <see cref="Livery"/> lays its accent and trim colours over its base.</summary>
public enum Pattern
{
    /// <summary>A broad stripe and a thin one from nose to tail.</summary>
    Cheatline,

    /// <summary>The belly and the engine deck in the accent colour.</summary>
    TwoTone,

    /// <summary>The tail in the accent colour, from a curve that sweeps up behind the cabin.</summary>
    Sweep,

    /// <summary>A chequered band, as the emergency services wear.</summary>
    Checks,

    /// <summary>Slanted bands round the nose, the waist and the tail.</summary>
    Bands,

    Camouflage,
}
