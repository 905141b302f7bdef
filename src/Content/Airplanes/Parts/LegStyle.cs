namespace Windsock.Content.Airplanes;

/// <summary>How a leg of the landing gear is built.</summary>
public enum LegStyle
{
    /// <summary>A telescopic strut.</summary>
    Oleo,

    /// <summary>A flat leaf spring.</summary>
    Spring,

    /// <summary>Two struts in a V, and an axle across to the other side.</summary>
    Vee,

    /// <summary>A wooden runner with no wheel.</summary>
    Skid,
}
