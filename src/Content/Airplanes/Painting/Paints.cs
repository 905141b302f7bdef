/*
 * Keeps shared colours in one place, so that a change here reaches the airplanes and markings that
 * use them.
 */
namespace Windsock.Content.Airplanes;

/// <summary>The colours that many airplanes share.</summary>
public static class Paints
{
    /// <summary>
    /// Slightly darker than the pure white to which Livery clears the canvas, so bare skin shows
    /// beside it.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF4F4F0);
    public static readonly Color Black = Color.Hex(0x17181B);
    public static readonly Color Rubber = Color.Hex(0x232326);
    public static readonly Color Cavity = Color.Hex(0x111215);
    public static readonly Color Gunmetal = Color.Hex(0x4A4D53);
    public static readonly Color Steel = Color.Hex(0x9A9EA5);
    public static readonly Color Alloy = Color.Hex(0xCDD1D6);
    public static readonly Color Soot = Color.Hex(0x4B3F39);
    public static readonly Color Timber = Color.Hex(0x9A6636);
    public static readonly Color Leather = Color.Hex(0x4E2F1D);
    public static readonly Color Yellow = Color.Hex(0xF2C230);
    /// <summary>
    /// Markings paints cabin windows with this on top of the skin, without cutting an opening.
    /// </summary>
    public static readonly Color Porthole = Color.Hex(0x1B2838);
    public static readonly Color Glass = Color.Hex(0x3A6488, 0.36f);
}
