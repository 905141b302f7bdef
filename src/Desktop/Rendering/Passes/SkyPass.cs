namespace Windsock.Desktop;

/// <summary>Fills what a camera has left empty with its atmosphere's sky, on a cube round the eye.</summary>
internal sealed class SkyPass(Painter painter)
{
    private const int FaceIndexCount = 6;
    private const string CloudScale = "_CloudScale";

    /// <summary>The way to each face and the way to its top edge, in the order of <see cref="Atmosphere.Skybox"/>.</summary>
    private static readonly (Vector3 Ahead, Vector3 Up)[] Faces =
    [
        (Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitY, -Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitZ),
    ];

    private static readonly Vector2[] Corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
    private static readonly int[] FaceIndices = [0, 1, 2, 0, 2, 3];

    private static readonly Mesh Cube = new("Sky")
    {
        Positions = [.. from face in Faces from uv in Corners select PointOn(face, uv)],
        Uvs = [.. from face in Faces from uv in Corners select uv],
        Indices = [.. from face in Enumerable.Range(0, Faces.Length) from index in FaceIndices select (face * Corners.Length) + index],
    };

    private readonly Material sky = new("Sky", Shading.Sky);

    /// <summary>The material that shows an atmosphere's sky on any mesh.</summary>
    public Material MaterialFor(Atmosphere atmosphere)
    {
        sky.MainTexture = atmosphere.Clouds;
        sky.Color = atmosphere.CloudColor;
        sky.SetFloat(CloudScale, atmosphere.CloudScale);
        return sky;
    }

    public void Draw(Atmosphere atmosphere, Vector3 eye)
    {
        Matrix4x4 roundEye = Matrix4x4.CreateTranslation(eye);
        if (atmosphere.Skybox is not { } skybox)
        {
            painter.Use(MaterialFor(atmosphere), ShaderVariant.For(sky, isShadowed: false, lamps: 0));
            painter.DrawMesh(Cube, Cube.SubMeshAt(0), roundEye);
            return;
        }

        for (int face = 0; face < Faces.Length; face++)
        {
            ShaderFeatures features = ShaderVariant.When(skybox[face].MainTexture is not null, ShaderFeatures.Textured);
            painter.Use(skybox[face], new ShaderVariant("Skybox", features));
            painter.DrawMesh(Cube, new SubMesh(face * FaceIndexCount, FaceIndexCount), roundEye);
        }
    }

    private static Vector3 PointOn((Vector3 Ahead, Vector3 Up) face, Vector2 uv) =>
        face.Ahead + (Vector3.Cross(face.Up, face.Ahead) * ((2 * uv.X) - 1)) + (face.Up * (1 - (2 * uv.Y)));
}
