/*
 * Draws a cube centred on the eye, in one of two ways. Without a skybox, a single material carries
 * the atmosphere's clouds and one draw covers the cube; with one, each face is drawn with its own
 * material from its own stretch of the shared mesh's indices.
 */
namespace Windsock.Desktop;

/// <summary>Fills what a camera has left empty with its atmosphere's sky, on a cube round the eye.</summary>
internal sealed class SkyPass(Painter painter)
{
    private const int FaceIndexCount = 6;
    private const string CloudScale = "_CloudScale";

    private static readonly Vector2[] Corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
    private static readonly int[] FaceIndices = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Each face has four corners of its own, so that its picture coordinates start afresh: face 2
    /// uses vertices 8 to 11 and indices 12 to 17.
    /// </summary>
    private static readonly Mesh Cube = new("Sky")
    {
        Positions = [.. from face in SkyFace.All from uv in Corners select face.PointAt(uv)],
        Uvs = [.. from face in SkyFace.All from uv in Corners select uv],
        Indices = [.. from face in Enumerable.Range(0, SkyFace.All.Count) from index in FaceIndices select (face * Corners.Length) + index],
    };

    private readonly Material sky = new("Sky", Shading.Unlit) { Shader = "Sky" };

    public void Draw(Atmosphere atmosphere, Vector3 eye)
    {
        Matrix4x4 roundEye = Matrix4x4.CreateTranslation(eye);
        if (atmosphere.Skybox is not { } skybox)
        {
            // The values go in before Use, which is what uploads them.
            sky.MainTexture = atmosphere.Clouds;
            sky.Color = atmosphere.CloudColor;
            sky.SetFloat(CloudScale, atmosphere.CloudScale);
            painter.Use(sky, ShaderVariant.For(sky, isShadowed: false, lamps: 0));
            painter.DrawMesh(Cube, Cube.SubMeshAt(0), roundEye);
            return;
        }

        for (int face = 0; face < SkyFace.All.Count; face++)
        {
            ShaderFeatures features = ShaderVariant.When(skybox[face].MainTexture is not null, ShaderFeatures.Textured);
            painter.Use(skybox[face], new ShaderVariant("Skybox", features));
            painter.DrawMesh(Cube, new SubMesh(face * FaceIndexCount, FaceIndexCount), roundEye);
        }
    }
}
