/*
 * Holds one shared set of colours and materials; the colours go into mesh vertices, often
 * lightened or darkened with Shaded where they are used, so changing a value here shifts the tones
 * derived from it too.
 */
namespace Windsock.Content.Rotorcraft;

/// <summary>The colours and materials that all rotorcraft share.</summary>
public static class Finishes
{
    public static readonly Color Graphite = Color.Hex(0x3A3E45);
    public static readonly Color Alloy = Color.Hex(0xB4B9C0);
    public static readonly Color Rubber = Color.Hex(0x1D1E21);
    public static readonly Color Soot = Color.Hex(0x0E0E10);
    public static readonly Color Scorched = Color.Hex(0x77695C);
    public static readonly Color Olive = Color.Hex(0x474D36);
    public static readonly Color Lens = Color.Hex(0x1B3A5C);
    public static readonly Color Lining = Color.Hex(0xD9D5CA);
    public static readonly Color Upholstery = Color.Hex(0x5A4638);

    /// <summary>Shows the vertex colours.</summary>
    public static Material Fittings { get; } = new("Rotorcraft fittings") { Gloss = 0.35f, Reflection = 0.15f };

    public static Material Matt { get; } = new("Rotorcraft cabin");

    public static Material Charred { get; } = new("Rotorcraft ashes") { Color = Color.Hex(0x3C3836) };

    public static Material Glass { get; } = new(GlassRef.MaterialName, Shading.Glass) { Color = Color.Hex(0x35566E, 0.36f) };

    public static Material Blades { get; } = new("Rotor blades") { Blend = Blend.Alpha };

    /// <summary>
    /// Two-sided because the blur is a flat disc one layer thick, which would otherwise vanish from
    /// one side; alpha blending shows the density stored in its vertices.
    /// </summary>
    public static Material Blur { get; } = new("Rotor blur", Shading.Unlit) { Blend = Blend.Alpha, TwoSided = true };
}
