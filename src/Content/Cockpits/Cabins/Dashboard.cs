using Windsock.Content.Modelling;

namespace Windsock.Content.Cockpits;

/// <summary>The instrument panel, an arch from wall to wall, and the glare shield over it.</summary>
internal sealed record Dashboard
{
    public const float Bottom = -500;

    private const int Segments = 28;
    private const float ShieldDepth = 240;

    public required Color Color { get; init; }

    public float Left { get; init; } = -470;

    public float Right { get; init; } = 470;

    public float Top { get; init; } = -25;

    /// <summary>The height at which the arch meets the walls.</summary>
    public float Shoulder { get; init; } = -230;

    /// <summary>2 makes the arch half an ellipse; higher values flatten its top.</summary>
    public float Squareness { get; init; } = 3;

    public Color Shield { get; init; } = Color.Hex(0x26282C);

    /// <summary>The radius of the padding along the glare shield's edge.</summary>
    public float Padding { get; init; } = 9;

    /// <summary>It is a plank, and shows its grain.</summary>
    public bool IsWooden { get; init; }

    public float Middle => (Left + Right) / 2;

    public float HalfWidth => (Right - Left) / 2;

    public Rect Area => new(Left, Bottom, Right - Left, Top - Bottom);

    /// <summary>The arch, from left to right.</summary>
    private Vector2[] Arch => [.. Oval.Take(Segments + 1).Select(point => point.AsVector2())];

    private Vector3[] Oval =>
        SweptShapes.Ring(new(Middle, Shoulder, 0), new(-HalfWidth, 0, 0), new(0, Top - Shoulder, 0), 2 * Segments, Squareness);

    public void ModelFace(MeshBuilder face)
    {
        face.Polygon([new(Left, Bottom, 0), .. Arch.Select(point => new Vector3(point, 0)), new(Right, Bottom, 0)], -Vector3.Forward);
        face.Rework(vertex => vertex with { Uv = new Vector2(vertex.Position.X - Left, Top - vertex.Position.Y) / Area.Size });
    }

    public void ModelGlareShield(MeshBuilder furniture)
    {
        const float Overhang = 26;
        Vector3[] lip = [.. Arch.Select(point => new Vector3(point, -Overhang))];
        furniture.Color = Shield;
        furniture.Tube(lip, Padding);
        new Patch(lip.Length, 2, (column, row) => lip[column] + new Vector3(0, Padding / 2, row * ShieldDepth)).AddTo(furniture);
    }

    public void PaintFace(Engraver panel)
    {
        panel.Wash(Color, Top, Color.Shaded(0.85f), Bottom);
        if (IsWooden)
        {
            PaintGrain(panel);
        }

        Vector2 centre = new(Middle, Shoulder);
        foreach (Vector2 point in Arch.Where((_, index) => index % 2 == 1))
        {
            panel.Screw(point + (Vector2.Normalize(centre - point) * 26));
        }
    }

    /// <summary>The shadow of the glare shield, and the gloom of the footwell.</summary>
    public void PaintShade(Engraver panel)
    {
        panel.Shadow(0.6f, 56, [new(Left, Bottom), .. Arch, new(Right, Bottom)]);
        panel.Wash(Color.Clear, -300, Color.Black.WithAlpha(0.7f), Bottom);
    }

    private void PaintGrain(Engraver panel)
    {
        const int Steps = 24;
        var noise = new Noise(3);
        for (float y = Bottom; y < Top + 20; y += 3)
        {
            Vector2[] fibre = [.. Outlines.Steps(Left, Right, Steps).Select(x => OnFibre(x, y))];
            panel.Line(Color.Shaded(0.62f + (0.55f * noise.At(y * 0.23f, 7))), 1.8f, fibre);
        }

        Vector2 OnFibre(float x, float y) => new(x, y - (26 * noise.At(x / 300, y / 90)));
    }
}
