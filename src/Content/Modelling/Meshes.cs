namespace Windsock.Content.Modelling;

/// <summary>Builds meshes and hangs them on scene objects.</summary>
public static class Meshes
{
    private static readonly Dictionary<string, Mesh> Built = [];

    public static Mesh Build(string name, Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.ToMesh(name);
    }

    /// <summary>Builds a mesh the first time its key is asked for. Template builders run for every copy, so they use this.</summary>
    public static Mesh Cached(string key, Action<MeshBuilder> draw)
    {
        if (!Built.TryGetValue(key, out var mesh))
        {
            Built[key] = mesh = Build(key, draw);
        }

        return mesh;
    }

    public static MeshRenderer Show(this SceneObject target, Mesh mesh, Material material)
    {
        return target.Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    /// <summary>Adds a child that shows a mesh.</summary>
    public static SceneObject AddModel(this SceneObject parent, string name, Mesh mesh, Material material, Vector3 localPosition = default)
    {
        var child = parent.AddChild(name, localPosition);
        child.Show(mesh, material);
        return child;
    }
}
