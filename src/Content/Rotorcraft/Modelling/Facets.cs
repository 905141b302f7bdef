/*
 * Takes meshes apart into loose polygons that callers can cut, recolour or flip, and joins the
 * results into a mesh again. A polygon is an array of corners in winding order. Of yields
 * triangles, Behind may leave shapes with more corners, and Join fans those back into triangles,
 * which works only while they stay convex.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>A mesh taken apart into convex facets, which can be cut and reworked one by one, and put together again.</summary>
internal static class Facets
{
    /// <summary>
    /// Heights this close to a plane count as on it, so that rounding noise does not shave slivers
    /// off a facet that merely touches the plane.
    /// </summary>
    private const float OnPlane = 1e-5f;

    public static IEnumerable<MeshVertex[]> Of(MeshBuilder builder) => Of(builder.ToMesh());

    public static IEnumerable<MeshVertex[]> Of(Mesh mesh)
    {
        return mesh.Indices.Select(i => new MeshVertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs[i], mesh.Colors[i])).Chunk(3);
    }

    /// <summary>Joins facets into a mesh in which equal corners are one vertex.</summary>
    public static Mesh Join(string name, IEnumerable<MeshVertex[]> facets) => Meshes.Build(name, builder =>
    {
        // Corners merge only if position, normal, uv and colour all match, so hard edges and
        // colour borders keep separate vertices.
        Dictionary<MeshVertex, int> added = [];
        foreach (MeshVertex[] facet in facets)
        {
            // Fans out from the first corner: a quad gives 0-1-2 and 0-2-3, and an empty facet
            // adds nothing.
            for (int i = 2; i < facet.Length; i++)
            {
                builder.Face(Add(facet[0]), Add(facet[i - 1]), Add(facet[i]));
            }
        }

        int Add(MeshVertex corner)
        {
            if (!added.TryGetValue(corner, out int index))
            {
                builder.Color = corner.Color;
                added[corner] = index = builder.Vertex(corner.Position, corner.Normal, corner.Uv);
            }

            return index;
        }
    });

    public static MeshVertex[] Colored(this MeshVertex[] facet, Color color) =>
        Array.ConvertAll(facet, corner => corner with { Color = color });

    /// <summary>The facet as seen from behind.</summary>
    public static MeshVertex[] Flipped(this MeshVertex[] facet) =>
        [.. facet.Reverse().Select(corner => corner with { Normal = -corner.Normal })];

    /// <summary>The part of a facet behind a plane; empty when there is none.</summary>
    public static MeshVertex[] Behind(this MeshVertex[] facet, Plane plane)
    {
        int before = 0;
        int behind = 0;
        foreach (MeshVertex corner in facet)
        {
            float height = Plane.DotCoordinate(plane, corner.Position);
            before += height > OnPlane ? 1 : 0;
            behind += height < -OnPlane ? 1 : 0;
        }

        // A facet lying in the plane has no corner behind it, so it is dropped too.
        if (behind == 0)
        {
            return [];
        }

        return before == 0 ? facet : Cut(facet, plane);
    }

    private static MeshVertex[] Cut(MeshVertex[] facet, Plane plane)
    {
        List<MeshVertex> kept = [];
        for (int i = 0; i < facet.Length; i++)
        {
            (MeshVertex start, MeshVertex end) = (facet[i], facet[(i + 1) % facet.Length]);
            (float startHeight, float endHeight) = (Plane.DotCoordinate(plane, start.Position), Plane.DotCoordinate(plane, end.Position));
            if (startHeight <= 0)
            {
                kept.Add(start);
            }

            // A corner exactly on the plane makes the product zero, so it is kept once above and
            // not added again here. Heights of 1 and -3 give a share of 1 / 4. The new corner
            // keeps the uv and colour of the start.
            if (startHeight * endHeight < 0)
            {
                float share = startHeight / (startHeight - endHeight);
                Vector3 position = Vector3.Lerp(start.Position, end.Position, share);
                kept.Add(start with { Position = position, Normal = Vector3.Lerp(start.Normal, end.Normal, share) });
            }
        }

        return [.. kept];
    }
}
