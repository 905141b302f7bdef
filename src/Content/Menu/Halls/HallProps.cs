/*
 * Draws workshop pieces into a MeshBuilder out of boxes, panels, cylinders and cones. The colour
 * set on the builder holds for the shapes after it, so each method sets it before drawing. Place
 * takes these methods as delegates and runs each under its own position and heading, which is why
 * they work in local coordinates and share no state but the colours.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>Workshop furniture. Each piece stands on the origin with its back towards +z.</summary>
internal static class HallProps
{
    private static readonly Color Wood = Color.Hex(0xC9975A);
    private static readonly Color Iron = Color.Hex(0x2E3747);
    private static readonly Color Chrome = Color.Hex(0xE4E9F0);
    /// <summary>
    /// Order matters: the bench uses the first three by remainder, the chest and barrels pick by
    /// index, and the shelves cycle through the whole array.
    /// </summary>
    private static readonly Color[] Paints = [Color.Hex(0xD93A32), Color.Hex(0x2F7FD0), Color.Hex(0xF2C230), Wood, Chrome];

    public static void DrawBench(MeshBuilder b)
    {
        b.Color = Wood;
        b.Box(new Vector3(0, 0.88f, 0), new Vector3(2.6f, 0.08f, 0.8f));
        b.Box(new Vector3(0, 1.7f, 0.42f), new Vector3(2.4f, 1, 0.04f));
        b.Color = Iron;
        b.Mirrored(() => b.Box(new Vector3(0.95f, 0.42f, 0), new Vector3(0.6f, 0.84f, 0.7f)));
        for (int tool = 0; tool < 6; tool++)
        {
            // The remainder scrambles the lengths without a random source: 0.3, 0.54, 0.38, 0.62,
            // 0.46, 0.3.
            float length = 0.3f + 0.08f * (tool * 3 % 5);
            b.Color = tool % 2 == 0 ? Iron : Paints[tool % 3];
            // Subtracting half the length lines up the tops at 2.05, as if hung from one rail; z =
            // 0.38 is just in front of the board's face at 0.40.
            b.Panel(new Vector3(-0.9f + 0.36f * tool, 2.05f - length / 2, 0.38f), new Vector2(0.08f, length));
        }
    }

    public static void DrawToolChest(MeshBuilder b)
    {
        b.Color = Paints[0];
        b.Box(new Vector3(0, 0.6f, 0), new Vector3(1, 1, 0.55f));
        b.Color = Iron;
        b.Box(new Vector3(0, 0.05f, 0), new Vector3(0.85f, 0.1f, 0.45f));
        b.Color = Chrome;
        // Gives five handles, at 0.3, 0.47, 0.64, 0.81 and 0.98; the limit lies well short of
        // 1.15, so rounding in the sum can't add a sixth.
        for (float y = 0.3f; y < 1.05f; y += 0.17f)
        {
            b.Panel(new Vector3(0, y, -0.29f), new Vector2(0.8f, 0.035f));
        }
    }

    public static void DrawShelves(MeshBuilder b)
    {
        b.Color = Iron;
        b.Mirrored(() => b.Box(new Vector3(1.1f, 1.05f, 0), new Vector3(0.06f, 2.1f, 0.6f)));
        for (int shelf = 0; shelf < 3; shelf++)
        {
            float y = 0.2f + 0.65f * shelf;
            b.Color = Chrome;
            b.Box(new Vector3(0, y, 0), new Vector3(2.2f, 0.05f, 0.6f));
            for (int box = 0; box < 3; box++)
            {
                // Heights are 0.25, 0.35 or 0.45, which clear the next shelf 0.65 above; the width
                // is 0.8 less the height, so taller boxes are narrower.
                float height = 0.25f + 0.1f * ((shelf + box * 2) % 3);
                b.Color = Paints[(shelf * 2 + box * 3) % Paints.Length];
                b.Box(new Vector3(0.68f * (box - 1), y + height / 2, 0), new Vector3(0.8f - height, height, 0.45f));
            }
        }
    }

    public static void DrawBarrels(MeshBuilder b)
    {
        foreach (var (x, z, paint) in ((float, float, Color)[])[(-0.36f, 0, Paints[1]), (0.36f, 0.1f, Paints[2])])
        {
            b.Color = paint;
            b.Cylinder(new Vector3(x, 0, z), new Vector3(x, 0.92f, z), 0.31f, sides: 10);
            b.Color = Chrome;
            // The band's radius is 0.01 more than the barrel's, which keeps the two surfaces from
            // coinciding.
            b.Cylinder(new Vector3(x, 0.36f, z), new Vector3(x, 0.56f, z), 0.32f, sides: 10, capped: false);
        }
    }

    public static void DrawCrates(MeshBuilder b)
    {
        (Vector3, float)[] crates = [(new(-0.5f, 0.45f, 0), 0.9f), (new(0.45f, 0.35f, 0), 0.7f), (new(-0.4f, 1.2f, 0), 0.6f)];
        foreach (var (centre, size) in crates)
        {
            b.Color = Wood;
            b.Box(centre, new Vector3(size));
            b.Color = Wood.Shaded(0.7f);
            // A strap slightly larger than the crate in height and depth: on the 0.9 crate it
            // measures 0.918, so it shows 0.009 proud.
            b.Box(centre, new Vector3(0.14f, 1.02f, 1.02f) * size);
        }
    }

    public static void DrawCone(MeshBuilder b)
    {
        b.Color = Theme.Accent;
        b.Box(new Vector3(0, 0.02f, 0), new Vector3(0.34f, 0.04f, 0.34f));
        b.Cone(Vector3.Zero, Vector3.Up * 0.5f, 0.13f, 0.02f, sides: 8, capped: false);
        b.Color = Color.White;
        // The cone's own radius is about 0.082 at 0.22 and 0.057 at 0.33, so the white band stands
        // just outside it.
        b.Cone(Vector3.Up * 0.22f, Vector3.Up * 0.33f, 0.088f, 0.064f, sides: 8, capped: false);
    }

    public static void DrawFanBlades(MeshBuilder b)
    {
        b.Color = Color.Hex(0x9DABBF);
        for (int blade = 0; blade < 5; blade++)
        {
            // Disposed at the end of each pass, so the turns of 72 degrees don't add up from blade
            // to blade.
            using var turned = b.At(Vector3.Zero, new Vector3(0, 0, blade * 72));
            b.Quad(Vector3.Zero, new Vector3(-0.12f, 0.52f, 0), new Vector3(0.1f, 0.54f, 0), new Vector3(0.22f, 0.42f, 0));
        }
    }

    /// <summary>Stands pieces about the floor, each turned by its heading.</summary>
    public static void Place(MeshBuilder b, params (Action<MeshBuilder> Draw, float X, float Z, float Heading)[] pieces)
    {
        foreach (var (draw, x, z, heading) in pieces)
        {
            using var placed = b.At(new Vector3(x, 0, z), new Vector3(0, heading, 0));
            draw(b);
        }
    }
}
