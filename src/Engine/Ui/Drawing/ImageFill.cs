namespace Windsock.Engine;

/// <summary>How a partly filled image grows.</summary>
public enum ImageFill
{
    None,

    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>From the bottom up.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
