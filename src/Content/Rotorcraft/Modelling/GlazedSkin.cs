using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>A fuselage's skin with its windows cut out of it: the panels that are left, the panes, and the seals around them.</summary>
internal sealed class GlazedSkin
{
    private const float SealWidth = 0.011f;

    public GlazedSkin(Hull fuselage, IEnumerable<Window> windows)
    {
        var skin = new MeshBuilder();
        fuselage.AddTo(skin, sides: 24, steps: 3);
        Panels = [.. Facets.Of(skin)];
        foreach (Plane[] opening in windows.SelectMany(Openings))
        {
            (List<MeshVertex[]> framed, Panels) = Split(Panels, Array.ConvertAll(opening, wall => wall with { D = wall.D - SealWidth }));
            var (pane, seal) = Split(framed, opening);
            Panes.AddRange(pane);
            Seals.AddRange(seal);
        }
    }

    public List<MeshVertex[]> Panels { get; }

    public List<MeshVertex[]> Panes { get; } = [];

    public List<MeshVertex[]> Seals { get; } = [];

    /// <summary>The convex spaces that a window takes up, each as the planes that it lies behind.</summary>
    private static Plane[][] Openings(Window window)
    {
        Vector2[] outline = window.Outline();
        Plane[] walls = [.. outline.Select((corner, i) => Wall(corner, outline[(i + 1) % outline.Length]))];
        return window.Pillar == 0
            ? [walls]
            : [[new Plane(Vector3.Right, window.Pillar), .. walls], [new Plane(-Vector3.Right, window.Pillar), .. walls]];
    }

    private static Plane Wall(Vector2 from, Vector2 to)
    {
        Vector2 along = Vector2.Normalize(to - from);
        var outward = new Vector3(0, -along.X, along.Y);
        return new Plane(outward, -Vector3.Dot(outward, new Vector3(0, from.Y, from.X)));
    }

    private static (List<MeshVertex[]> Inside, List<MeshVertex[]> Outside) Split(List<MeshVertex[]> facets, Plane[] space)
    {
        (List<MeshVertex[]> inside, List<MeshVertex[]> outside) = ([], []);
        foreach (MeshVertex[] facet in facets)
        {
            // A facet that a wall crosses but the space misses stays whole.
            if (space.Aggregate(facet, Facets.Behind).Length == 0)
            {
                outside.Add(facet);
                continue;
            }

            MeshVertex[] rest = facet;
            foreach (Plane wall in space)
            {
                if (rest.Behind(new Plane(-wall.Normal, -wall.D)) is { Length: > 0 } offcut)
                {
                    outside.Add(offcut);
                }

                rest = rest.Behind(wall);
            }

            inside.Add(rest);
        }

        return (inside, outside);
    }
}
