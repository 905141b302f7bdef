using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>The parts that buildings are made of. Each stands on the middle of its foot and has no underside.</summary>
public static class Masonry
{
    /// <summary>Four walls with windows under a flat roof.</summary>
    public static void Block(this MeshBuilder mesh, Color color, Vector3 foot, Vector3 size, float bay = 7)
    {
        mesh.Color = color;
        Vector3[] corners = Corners(foot, size.X, size.Z);
        var up = Vector3.Up * size.Y;
        for (int i = 0; i < 4; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 4]);
            mesh.Uv = Facades.Glazed(Math.Max(1, (int)(Vector3.Distance(from, to) / bay)), Math.Max(1, (int)(size.Y / bay)));
            mesh.Quad(to, to + up, from + up, from);
        }

        mesh.Uv = Facades.Plain;
        mesh.Color = color.Shaded(0.8f);
        mesh.Quad(corners[0] + up, corners[1] + up, corners[2] + up, corners[3] + up);
    }

    /// <summary>Four plain walls and a top, which is <paramref name="taper"/> times as wide as the foot: 0 makes a pyramid.</summary>
    public static void Pier(this MeshBuilder mesh, Color color, Vector3 foot, Vector3 size, float taper = 1)
    {
        mesh.Color = color;
        Vector3[] low = Corners(foot, size.X, size.Z);
        Vector3[] high = Corners(foot + (Vector3.Up * size.Y), size.X * taper, size.Z * taper);
        for (int i = 0; i < 4; i++)
        {
            mesh.Quad(low[(i + 1) % 4], high[(i + 1) % 4], high[i], low[i]);
        }

        if (taper > 0)
        {
            mesh.Quad(high[0], high[1], high[2], high[3]);
        }
    }

    /// <summary>A pitched roof with its ridge along x, and the two gables under it.</summary>
    public static void Roof(this MeshBuilder mesh, Color tiles, Color gables, Vector3 foot, Vector3 size)
    {
        Vector3[] eaves = Corners(foot, size.X, size.Z);
        var (left, right) = (foot + new Vector3(-size.X / 2, size.Y, 0), foot + new Vector3(size.X / 2, size.Y, 0));
        mesh.Color = tiles;
        mesh.Quad(eaves[0], left, right, eaves[3]);
        mesh.Quad(eaves[2], right, left, eaves[1]);
        mesh.Color = gables;
        mesh.Triangle(eaves[1], left, eaves[0]);
        mesh.Triangle(eaves[3], right, eaves[2]);
    }

    public static void House(this MeshBuilder mesh, Color walls, Color tiles, Vector3 size)
    {
        mesh.Block(walls, Vector3.Zero, size, bay: MathF.Min(size.Y, 5));
        mesh.Roof(tiles, walls, Vector3.Up * size.Y, HouseRoof(size));
    }

    /// <summary>The corners of a house: its foot, its eaves and the ends of its ridge.</summary>
    public static Vector3[] HouseCorners(Vector3 size)
    {
        Vector3 roof = HouseRoof(size);
        Vector3 ridge = new(roof.X / 2, size.Y + roof.Y, 0);
        return [.. Corners(Vector3.Zero, size.X, size.Z), .. Corners(Vector3.Up * size.Y, roof.X, roof.Z), ridge, ridge with { X = -ridge.X }];
    }

    private static Vector3 HouseRoof(Vector3 size) => new(1.06f * size.X, 0.42f * size.Z, 1.16f * size.Z);

    /// <summary>A round part, from a profile of radii and heights given from the bottom up.</summary>
    public static void Turned(this MeshBuilder mesh, Color color, Vector3 foot, int sides, params (float Radius, float Y)[] profile)
    {
        mesh.Color = color;
        using var placed = mesh.At(foot);
        mesh.Lathe(profile, sides);
    }

    public static void Dome(this MeshBuilder mesh, Color color, Vector3 foot, float radius, float height, int sides = 10)
    {
        mesh.Turned(color, foot, sides, (radius, 0), (0.88f * radius, 0.48f * height), (0.52f * radius, 0.86f * height), (0, height));
    }

    /// <summary>A thin member between two points: a girder, a cable, a mast.</summary>
    public static void Beam(this MeshBuilder mesh, Color color, Vector3 from, Vector3 to, float radius, int sides = 3)
    {
        mesh.Color = color;
        mesh.Cylinder(from, to, radius, sides, capped: false);
    }

    private static Vector3[] Corners(Vector3 foot, float width, float depth)
    {
        return Array.ConvertAll(Plan.Rectangle(Vector2.Zero, new Vector2(width, depth)), corner => foot + corner.Raised());
    }
}
