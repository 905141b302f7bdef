using Windsock.Desktop;

namespace Windsock.Tests;

/// <summary>A test that draws a small screen with the real renderer. Its camera stands at the origin and clears to black.</summary>
public abstract class DrawingTest : EngineTest
{
    protected const int Side = 64;

    private static readonly Mesh Square = new("Square")
    {
        Positions = [new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0), new(-1, -1, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Uvs = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private OffscreenRenderer? offscreen;

    protected DrawingTest()
    {
        Display.Resize(Side, Side);
        Quality.Level = 2;
        Camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90, Clear = ClearMode.Color });
    }

    protected Camera Camera { get; }

    /// <summary>Made on first use, so that it belongs to the thread that runs the test.</summary>
    protected Renderer Renderer => (offscreen ??= new OffscreenRenderer()).Renderer;

    public override void Dispose()
    {
        offscreen?.Dispose();
        base.Dispose();
    }

    protected static Material Flat(Color color) =>
        new("Flat", Shading.Unlit) { Color = color, Hazy = false, Blend = color.A < 1 ? Blend.Alpha : Blend.Opaque };

    /// <summary>A square that faces the camera and reaches so far to each side of its centre.</summary>
    protected static MeshRenderer AddSquare(Vector3 centre, float reach, Material material)
    {
        var square = new SceneObject("Square") { Transform = { Position = centre, LocalScale = new Vector3(reach) } };
        return square.Add(new MeshRenderer { Mesh = Square, Material = material });
    }

    /// <summary>Checks the colour at a share of a picture's width and height, from its top left.</summary>
    protected static void AssertColor(Color expected, Texture picture, float x = 0.5f, float y = 0.5f)
    {
        Color actual = picture.PixelAt((int)(x * picture.Width), (int)(y * picture.Height));
        float error = Vector4.Distance(expected.ToVector(), actual.ToVector());
        Assert.True(error < 0.02f, $"Expected {expected} at ({x}, {y}), found {actual}.");
    }
}
