/*
 * Checks the modelling tools by properties that can be worked out by hand. Each entry of Solids
 * pairs a drawing with the volume it should have, and one theory builds it, turned and shifted,
 * and compares that volume with what its triangles enclose. Splines and noise are tested by the
 * values they return.
 */
using Windsock.Content.Modelling;

namespace Windsock.Tests;

public sealed class ModellingTests : EngineTest
{
    /// <summary>
    /// Counter-clockwise with one inward corner at (1, 1). Its area is 2 + 1 = 3, so extruding it
    /// by 2 gives the volume 6.
    /// </summary>
    private static readonly (float, float)[] LetterL = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// The volumes follow from the usual formulas: the slanted cylinder is 5 long, from (0, 3, 4),
    /// with radius 1, and the ellipsoid has 4/3 * 1 * 2 * 3 = 8 times pi.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Vector3.One, new Vector3(1, 2, 3)), 6),
        ["rounded box"] = (b => b.RoundedBox(Vector3.One, new Vector3(1, 2, 3), 0.05f), 6),
        ["slanted cylinder"] = (b => b.Cylinder(Vector3.Zero, new Vector3(0, 3, 4), 1, sides: 64), 5 * MathF.PI),
        ["cone along z"] = (b => b.Cone(Vector3.Zero, Vector3.Forward * 3, 1, sides: 64), MathF.PI),
        ["ellipsoid"] = (b => b.Ellipsoid(Vector3.Up, new Vector3(1, 2, 3), sides: 64), 8 * MathF.PI),
        ["torus"] = (b => b.Torus(Vector3.Zero, 2, 1, 64, 64), 4 * MathF.PI * MathF.PI),
        ["hollow outline"] = (b => b.Extrude(LetterL, 2), 6),
        ["hollow outline, clockwise"] = (b => b.Extrude([.. LetterL.Reverse()], 2), 6),
        ["tube"] = (b => b.Tube([Vector3.Zero, Vector3.Up, Vector3.Up * 2], 1, sides: 64), 2 * MathF.PI),
        ["loft, backward"] = (b => b.Loft([Ring(2), Ring(0)], capped: true), 2 * MathF.PI),
        ["mirrored"] = (b => b.Mirrored(() => b.Box(Vector3.Right * 2, Vector3.One)), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_its_faces_and_normals_point_outward(string name)
    {
        var (draw, volume) = Solids[name];
        var mesh = Meshes.Build(name, builder =>
        {
            using var placed = builder.At(new Vector3(1, 2, 3), new Vector3(10, 20, 30));
            draw(builder);
        });

        float enclosed = 0;
        foreach (int[] face in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[face[0]], mesh.Positions[face[1]], mesh.Positions[face[2]]);
            // This is the signed volume of the tetrahedron between the face and the origin. Faces
            // turned towards the origin count as negative, so the sum is the solid's volume only
            // if no face is missing or reversed.
            enclosed += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            Assert.All(face, corner => Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corner]) > 0));
        }

        // One percent leaves room for flat sides and rounded edges: a circle of 64 sides has about
        // 0.16 percent less area than a true one.
        Assert.Equal(volume, enclosed, 0.01 * volume);
    }

    [Fact]
    public void A_spline_passes_through_its_keys_and_never_overshoots_a_step()
    {
        var spline = new Spline([(0, 0), (1, 0), (1.1f, 5), (4, 5.1f)]);
        // The samples run from -1 to 4.9, past the keys at both ends, where the spline must hold
        // its first and last value.
        float[] values = [.. Enumerable.Range(-10, 60).Select(step => spline.At(step / 10f))];
        Assert.Equal(5, spline.At(1.1f), 1e-4);
        Assert.Equal((0, 5.1f), (values[0], values[^1]));
        // Values equal to their own sorted order never fall, so the steep step from 0 to 5 causes
        // no dip or overshoot.
        Assert.Equal(values.Order(), values);
    }

    [Fact]
    public void Tiled_noise_repeats_and_differs_by_seed()
    {
        // Each coordinate is shifted by exactly one, and the noise must repeat after that.
        Assert.Equal(new Noise(1).Tiled(0.3f, 0.7f, 5), new Noise(1).Tiled(1.3f, -0.3f, 5), 1e-4);
        Assert.NotEqual(new Noise(1).Tiled(0.3f, 0.7f, 5), new Noise(2).Tiled(0.3f, 0.7f, 5), 1e-4);
    }

    private static Vector3[] Ring(float z) => SweptShapes.Ring(Vector3.Forward * z, Vector3.Right, Vector3.Up, 64);
}
