/*
 * Reduces a material to a shader name, feature flags and a lamp count, which compare by value, so
 * materials with the same needs yield equal variants. For adds shadow and lamps to what FeaturesOf
 * reads from the material, and Definitions spells the result out as text. FeaturesOf also reads
 * the global quality, so one material can give different variants over time.
 */
using System.Text.Json;

namespace Windsock.Desktop;

/// <summary>One compiled form of a shader file.</summary>
internal readonly record struct ShaderVariant(string Name, ShaderFeatures Features, int Lamps = 0)
{
    /// <summary>The level from which paint mirrors its picture of the surroundings as well as the plain sky.</summary>
    private const int SurroundingsQuality = 3;

    /// <summary>
    /// Indexed by the numeric value of a Shading, so those values must run from 0 without gaps.
    /// </summary>
    private static readonly string[] ShadingNames = Enum.GetNames<Shading>();

    public static ShaderVariant For(Material material, bool isShadowed, int lamps)
    {
        string name = material.Shader ?? ShadingNames[(int)(material.Shading == Shading.Additive ? Shading.Unlit : material.Shading)];
        // Other shadings ignore shadow and lamps, so neither splits them into further variants.
        if (material.Shading is not (Shading.Lit or Shading.Glass or Shading.Ground))
        {
            return new ShaderVariant(name, FeaturesOf(material));
        }

        return new ShaderVariant(name, FeaturesOf(material) | When(isShadowed, ShaderFeatures.Shadowed), lamps);
    }

    public static ShaderFeatures When(bool condition, ShaderFeatures feature) => condition ? feature : ShaderFeatures.None;

    public IEnumerable<string> Definitions()
    {
        ShaderFeatures features = Features;
        // None masks to zero and drops out; SeeThrough becomes SEE_THROUGH, and two lamps append
        // "LAMPS 2".
        IEnumerable<string> flags = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString()));
        return Lamps > 0 ? flags.Append($"LAMPS {Lamps}") : flags;
    }

    private static ShaderFeatures FeaturesOf(Material material)
    {
        bool isShiny = material.Gloss > 0 || material.Reflection > 0 || material.Metal > 0;
        // Takes effect below only on shiny materials.
        bool isSurrounded = Quality.Level is >= SurroundingsQuality and not Quality.Automatic
            && material.GetTexture(MaterialProperty.Surroundings) is not null;
        return When(material.MainTexture is not null, ShaderFeatures.Textured)
            | When(material.DetailTexture is not null, ShaderFeatures.Detailed)
            | When(material.EmissionTexture is not null, ShaderFeatures.Glowing)
            | When(isShiny, ShaderFeatures.Shiny)
            | When(isShiny && isSurrounded, ShaderFeatures.Surrounded)
            | When(material.Blend == Blend.Cutout, ShaderFeatures.Cutout)
            | When(material.IsSeeThrough, ShaderFeatures.SeeThrough)
            | When(material.Hazy, ShaderFeatures.Hazy);
    }
}
