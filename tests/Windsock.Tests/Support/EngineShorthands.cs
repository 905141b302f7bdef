namespace Windsock.Tests;

/// <summary>Questions that only tests ask of the scene layer.</summary>
internal static class EngineShorthands
{
    extension(Scene)
    {
        public static SceneObject[] FindAll(string name) => SceneIndex.Named(name).ToArray();
    }

    extension(Mesh mesh)
    {
        public int TriangleCount => mesh.Indices.Length / 3;
    }

    public static SceneObject Copy(this SceneObject source) => source.Copy(source.Transform.Position, source.Transform.Rotation);
}
