namespace Windsock.Content.Cockpits;

/// <summary>One airplane's cabin while its fittings install themselves.</summary>
/// <param name="Dash">The object whose space is <see cref="Cockpits.Dash"/>.</param>
/// <param name="Aircraft">The airplane's root.</param>
internal sealed record CabinRig(SceneObject Dash, SceneObject Aircraft)
{
    /// <summary>The glow of its own keeps the shaded side of a cabin from going black.</summary>
    public static Material Furniture { get; } = new("Cabin furniture") { Gloss = 0.25f, TwoSided = true, Hazy = false, Emission = Color.Hex(0x101114) };

    public List<SceneObject> GaugeNodes { get; } = [];

    public static SceneObject Show(SceneObject target, Mesh mesh, Material? material = null)
    {
        target.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Furniture, CastsShadows = false, ReceivesShadows = false });
        return target;
    }
}
