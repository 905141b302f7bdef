/*
 * Makes the scenery beyond the hall's door and the atmosphere that goes with it. Build hangs
 * everything on one child at the door's end, so local z = 0 is the doorway and the airfield runs
 * towards -z. The ground is a mesh of its own, while trees, windsock and hills share one builder
 * that goes through Hall.AddWithReflection. Chance drives the irregular shapes of clouds, hills
 * and trees.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The summer airfield that is seen through a hall's door and windows.</summary>
internal static class Outdoors
{
    private const float Reach = 150;
    private const int Trees = 26;
    private const int SockStripes = 5;

    /// <summary>
    /// The seed is fixed, so the scenery comes out the same each time. The second number given to
    /// Cell keeps a tree's size, place, colour and height independent of one another.
    /// </summary>
    private static readonly Noise Chance = new(11);

    public static Atmosphere Air { get; } = new()
    {
        Clouds = Texture.Generate("Hangar clouds", 128, 128, CloudAt, TextureWrap.Repeat),
        Ground = Color.Hex(0x6E7888),
        SkyFill = Color.Hex(0xA9B0BE),
        GroundFill = Color.Hex(0x8A8F9A),
        HazeDistance = float.PositiveInfinity,
        SunSize = 0,
    };

    public static void Build(SceneObject hall, HallShape shape)
    {
        SceneObject outside = hall.AddChild("Outdoors", new Vector3(0, 0, -shape.HalfLength));
        outside.AddScenery("Ground", Meshes.Cached("Airfield ground", DrawGround), MenuMaterials.Baked);
        Hall.AddWithReflection(outside, "Airfield skyline", MenuMaterials.Baked, b =>
        {
            DrawTrees(b);
            DrawWindsock(b);
            // Comes after the trees and windsock but before the hills, which therefore keep their
            // flat, distant colours.
            b.BakeLight();
            DrawHills(b, Reach, 17, Color.Hex(0x93B4CC));
            DrawHills(b, Reach * 0.8f, 7.5f, Color.Hex(0x7FAE86));
        });
    }

    /// <summary>
    /// Noise below 0.5 leaves clear sky and above 0.72 solid white, with a soft edge between; it is
    /// tiled because the texture repeats.
    /// </summary>
    private static Color CloudAt(float u, float v) => Color.White.WithAlpha(Maths.SmoothStep(0.5f, 0.72f, Chance.Tiled(u, v, 4)));

    // Strips side by side, as nothing here may be nearly coplanar.
    private static void DrawGround(MeshBuilder b)
    {
        (float To, uint Color)[] strips =
            [(7, 0xCFCFC8), (7.3f, 0xF2C230), (9, 0xCFCFC8), (16, 0x7DB04E), (24, 0x88BA58), (36, 0x70757E), (Reach, 0x86B565)];
        float from = 0;
        // Each entry gives only its far edge and starts where the last one ended, so the list must
        // ascend: the second strip runs from 7 to 7.3.
        foreach (var (to, color) in strips)
        {
            b.Color = Color.Hex(color);
            b.Quad(new Vector3(-Reach, 0, -to), new Vector3(-Reach, 0, -from), new Vector3(Reach, 0, -from), new Vector3(Reach, 0, -to));
            from = to;
        }
    }

    private static void DrawHills(MeshBuilder b, float distance, float height, Color color)
    {
        b.Color = color;
        b.Surface(48, 1, (u, v) =>
        {
            (float sine, float cosine) = MathF.SinCos((u - 0.5f) * 2.6f);
            return new Vector3(-sine * distance, v * height * (0.15f + Chance.Fractal(u * 11, distance, 2)), -cosine * distance);
        });
    }

    private static void DrawTrees(MeshBuilder b)
    {
        for (int tree = 0; tree < Trees; tree++)
        {
            float size = 1.3f + 1.3f * Chance.Cell(tree, 1);
            // Spreads the row about x = 0. With Cell values of 0.5, tree 0 stands at x = (0 + 1 -
            // 13) * 5.5 = -66 and z = -66.
            var foot = new Vector3((tree + Chance.Cell(tree, 2) * 2 - Trees / 2f) * 5.5f, 0, -55 - 22 * Chance.Cell(tree, 3));
            b.Color = Color.Lerp(Color.Hex(0x4C8A4A), Color.Hex(0x7DB05A), Chance.Cell(tree, 4));
            using var placed = b.At(foot, scale: new Vector3(size, size * (1 + Chance.Cell(tree, 5) * 0.5f), size));
            b.Lathe([(0.6f, 0), (1, 0.7f), (0.7f, 1.5f), (0, 1.9f)], sides: 6);
        }
    }

    private static void DrawWindsock(MeshBuilder b)
    {
        var top = new Vector3(-8.5f, 3.6f, -13);
        b.Color = Color.White;
        b.Cylinder(top with { Y = 0 }, top + Vector3.Up * 0.4f, 0.06f, sides: 5, capped: false);
        for (int stripe = 0; stripe < SockStripes; stripe++)
        {
            b.Color = (stripe % 2 == 0 ? Theme.Accent : Color.White).Shaded(1.25f);
            // Each stripe ends at the radius where the next begins, 0.36 to 0.32, then 0.32 to
            // 0.28, so the sock tapers without steps.
            b.Cone(Along(stripe), Along(stripe + 1), 0.36f - 0.04f * stripe, 0.32f - 0.04f * stripe, sides: 6, capped: false);
        }

        // The drop grows with the square of the distance, so the sock sags towards its tip: the
        // far end is 2.1 along and 0.45 down.
        Vector3 Along(int stripe) => top + new Vector3(0.42f * stripe, -0.018f * stripe * stripe, 0);
    }
}
