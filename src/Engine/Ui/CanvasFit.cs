namespace Windsock.Engine;

/// <summary>How a scaled canvas answers a screen whose shape differs from its reference resolution.</summary>
public enum CanvasFit
{
    /// <summary>The whole reference fits: the canvas grows wider or taller, so nothing is cut off.</summary>
    Whole,

    /// <summary>The canvas is always exactly as wide as the reference.</summary>
    Width,
}
