namespace Windsock.Content.Menu;

/// <summary>A showroom aircraft at three levels of detail, sized to its plinth, with its wheels at y = 0.</summary>
internal sealed class ExhibitModel
{
    /// <summary>The farthest that any part reaches from the plinth's middle, clear of the plinth's edge.</summary>
    private const float Reach = Showroom.PlinthRadius - 0.15f;
    private const float MediumCell = 0.12f;
    private const float CoarseCell = 0.3f;

    private static readonly Dictionary<Aircrafts, ExhibitModel> Built = [];

    private ExhibitModel(SceneObject model)
    {
        Bounds bounds = ModelBounds.Of(model);
        Matrix4x4 centred = Matrix4x4.CreateTranslation(-(bounds.Centre with { Y = bounds.Min.Y }));
        var cast = ModelCast.Of(model, centred, material => material.Shading != Shading.Additive);

        // Sized by the part that reaches out farthest, a wing tip or a rotor, so that no two neighbours meet however they are turned.
        float farthest = 0;
        foreach (Vector3 point in cast.Mesh.Positions)
        {
            farthest = MathF.Max(farthest, new Vector2(point.X, point.Z).Length());
        }

        float scale = Reach / farthest;
        Mesh mesh = cast.Mesh;
        Full = (new Mesh(mesh.Name)
        {
            Positions = Array.ConvertAll(mesh.Positions, point => point * scale),
            Normals = mesh.Normals,
            Uvs = mesh.Uvs,
            Colors = mesh.Colors,
            Indices = mesh.Indices,
            SubMeshes = mesh.SubMeshes,
        }, cast.Materials);
        Medium = PaintedSimplifier.Simplify(Full.Mesh, Array.ConvertAll(Full.Materials, AtHalfSize), MediumCell);
        Coarse = MeshSimplifier.Simplify(Full.Mesh, Full.Materials, CoarseCell);
        Shadow = new Mesh("Exhibit shadow") { Positions = Array.ConvertAll(Coarse.Positions, Flatten), Indices = Coarse.Indices };

        // Simplifying has read the liveries, which are too large to keep for a whole fleet.
        Array.ForEach(Full.Materials, material => material.MainTexture?.ForgetPixels());
    }

    /// <summary>For the simplified meshes, whose paint is in their vertex colours.</summary>
    public static Material[] PlainPaint { get; } = [new("Exhibit paint") { TwoSided = true }];

    public (Mesh Mesh, Material[] Materials) Full { get; }

    /// <summary>Thinned, but with its paint as crisp as in full.</summary>
    public (Mesh Mesh, Material[] Materials) Medium { get; }

    public Mesh Coarse { get; }

    /// <summary>The aircraft pressed flat on to its plinth.</summary>
    public Mesh Shadow { get; }

    public static Material ShadowMaterial(Color ground) =>
        new("Exhibit shadow", Shading.Unlit) { Color = ground.Shaded(0.66f), DepthBias = 3 };

    public static ExhibitModel Of(Aircrafts aircraft)
    {
        if (!Built.TryGetValue(aircraft, out ExhibitModel? model))
        {
            bool isHelicopter = MissionsHandler.IsHelicopter(aircraft.ToString());
            var template = Resources.Require<Template>(AircraftsPrefab.TemplatePath(aircraft.ToString(), isHelicopter));
            SceneObject copy = ShowcaseModel.Create(template, isHelicopter);
            copy.Transform.Euler = Stand.RestingAttitude(aircraft);
            Built[aircraft] = model = new ExhibitModel(copy);
            copy.DestroyNow();
        }

        return model;
    }

    /// <summary>
    /// From the middle distance an exhibit stands at most a couple of hundred pixels across, where even the full picture would be
    /// read from its smaller copies. So its paint is drawn again at half the size, as sharp there at a quarter of the memory.
    /// </summary>
    private static Material AtHalfSize(Material material)
    {
        if (material.MainTexture is not { } picture || picture.HalfSize() == picture)
        {
            return material;
        }

        Material copy = material.Copy(material.Name);
        copy.MainTexture = picture.HalfSize();
        return copy;
    }

    private static Vector3 Flatten(Vector3 point)
    {
        Vector3 flat = point with { Y = 0 };
        return flat / MathF.Max(1, flat.Length() / Showroom.PlinthRadius) + Vector3.Up * 0.003f;
    }
}
