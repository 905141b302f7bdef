namespace Windsock.Content.Cockpits;

/// <summary>One airplane's cabin while its fittings install themselves.</summary>
/// <param name="Dash">The object whose space is <see cref="Cockpits.Dash"/>.</param>
/// <param name="Aircraft">The airplane's root.</param>
internal sealed record CabinRig(SceneObject Dash, SceneObject Aircraft)
{
    private static readonly Material Furniture = Finish(new Material("Cabin furniture") { Gloss = 0.3f, TwoSided = true });

    public List<SceneObject> GaugeNodes { get; } = [];

    /// <summary>A cabin is mostly seen from its shaded side, so its colours are lifted as if by the light off its own walls.</summary>
    public static Material Finish(Material material)
    {
        const float Lift = 1.22f;
        material.Tint = Color.White.Shaded(Lift);
        material.Hazy = false;
        return material;
    }

    public static SceneObject Show(SceneObject target, Mesh mesh, Material? material = null)
    {
        target.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Furniture, CastsShadows = false, ReceivesShadows = false });
        return target;
    }
}
