using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>The outline of a mesh as seen along one axis.</summary>
internal static class Silhouette
{
    /// <summary>In z and y.</summary>
    public static SKPath FromRight(Mesh mesh) => Of(mesh, Vector3.Right, point => new SKPoint(point.Z, point.Y));

    /// <summary>In x and z.</summary>
    public static SKPath FromAbove(Mesh mesh) => Of(mesh, Vector3.Up, point => new SKPoint(point.X, point.Z));

    // The triangles that face the viewer all wind the same way, so together they fill the outline.
    private static SKPath Of(Mesh mesh, Vector3 towardsViewer, Func<Vector3, SKPoint> project)
    {
        using var path = new SKPathBuilder();
        foreach (MeshVertex[] facet in Facets.Of(mesh))
        {
            Vector3 facing = Vector3.Cross(facet[1].Position - facet[0].Position, facet[2].Position - facet[0].Position);
            if (Vector3.Dot(facing, towardsViewer) > 0)
            {
                path.AddPoly(Array.ConvertAll(facet, corner => project(corner.Position)), close: true);
            }
        }

        return path.Detach();
    }
}
