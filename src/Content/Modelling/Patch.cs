/*
 * Holds a grid of points and texture coordinates and turns its cells into triangles for a mesh
 * builder. The constructor samples the whole grid; the facing may then be set, by hand or by
 * testing which way the cells point, before the patch is added. Adding first works out normals
 * over the whole sheet, welds them row by row at seams and poles, then emits the wanted cells.
 * Arrays are indexed by column, then row.
 */
namespace Windsock.Content.Modelling;

/// <summary>
/// A sheet of points in rows and columns, seen from the side where columns run right and rows run up.
/// It is shaded smoothly across a closed seam and over a pole; a row or column given twice makes a sharp edge.
/// </summary>
public sealed class Patch
{
    /// <summary>
    /// Compared with a squared distance, this means points within 0.00001; its square is compared
    /// with squared cross products to find empty faces.
    /// </summary>
    private const float SamePoint = 1e-10f;

    private readonly Vector3[,] points;
    private readonly Vector2[,] uvs;

    public Patch(int columns, int rows, Func<int, int, Vector3> point, Func<int, int, Vector2>? uv = null)
    {
        Columns = columns;
        Rows = rows;
        points = new Vector3[columns, rows];
        uvs = new Vector2[columns, rows];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                points[column, row] = point(column, row);
                // The default mapping puts row 0 at the texture's bottom and needs at least two
                // columns and two rows. Column 1 of 5 gets u = 0.25.
                uvs[column, row] = uv?.Invoke(column, row) ?? new Vector2(column / (columns - 1f), 1 - (row / (rows - 1f)));
            }
        }
    }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>Shows the other side.</summary>
    public bool Flipped { get; set; }

    /// <summary>Flips a patch whose rows are rings, if need be, so that it is seen from outside.</summary>
    public Patch FacingOutward()
    {
        float outward = 0;
        for (int row = 0; row < Rows - 1; row++)
        {
            // The middle of the band between two rings serves as the inside point.
            var centre = (RowCentre(row) + RowCentre(row + 1)) / 2;
            for (int column = 0; column < Columns - 1; column++)
            {
                // Positive when the cell faces away from the centre. Larger cells count for more,
                // so a few odd ones do not decide the result.
                outward += Vector3.Dot(CellArea(column, row), points[column, row] - centre);
            }
        }

        // Replaces any earlier choice of side.
        Flipped = outward < 0;
        return this;
    }

    /// <summary>Adds the cells that <paramref name="includes"/> accepts (all by default), shaded as part of the whole sheet.</summary>
    public void AddTo(MeshBuilder builder, Func<int, int, bool>? includes = null)
    {
        // Taken from all cells, including those left out, so parts added separately shade alike
        // where they meet.
        var normals = SmoothNormals();
        // Remembers the builder's index for each grid point during this call, so neighbouring
        // smooth cells share vertices.
        var added = new int?[Columns, Rows];
        for (int row = 0; row < Rows - 1; row++)
        {
            for (int column = 0; column < Columns - 1; column++)
            {
                if (includes?.Invoke(column, row) ?? true)
                {
                    AddTriangle((column, row), (column, row + 1), (column + 1, row + 1));
                    AddTriangle((column, row), (column + 1, row + 1), (column + 1, row));
                }
            }
        }

        void AddTriangle((int Column, int Row) a, (int Column, int Row) b, (int Column, int Row) c)
        {
            if (Flipped)
            {
                (b, c) = (c, b);
            }

            // Computed after the swap, so the facet normal already points to the visible side.
            var origin = points[a.Column, a.Row];
            var facet = Vector3.Cross(points[b.Column, b.Row] - origin, points[c.Column, c.Row] - origin);
            // At a pole one triangle of each cell has two equal corners and is dropped.
            if (facet.LengthSquared() > SamePoint * SamePoint)
            {
                builder.Face(Corner(a.Column, a.Row, facet), Corner(b.Column, b.Row, facet), Corner(c.Column, c.Row, facet));
            }
        }

        int Corner(int column, int row, Vector3 facet)
        {
            // Facet shading needs a fresh vertex per corner, since neighbouring triangles have
            // different normals.
            if (builder.Flat)
            {
                return builder.Vertex(points[column, row], facet, uvs[column, row]);
            }

            // The smooth normals ignore flipping, so they are reversed here.
            var normal = Flipped ? -normals[column, row] : normals[column, row];
            return added[column, row] ??= builder.Vertex(points[column, row], normal, uvs[column, row]);
        }
    }

    private Vector3[,] SmoothNormals()
    {
        var normals = new Vector3[Columns, Rows];
        for (int row = 0; row < Rows - 1; row++)
        {
            for (int column = 0; column < Columns - 1; column++)
            {
                var area = CellArea(column, row);
                // Each cell counts equally, whatever its size. Cells between a doubled row or
                // column have no area and add nothing, so each copy keeps the normal of its own
                // side, which makes the edge sharp.
                var normal = area.LengthSquared() > SamePoint * SamePoint ? Vector3.Normalize(area) : Vector3.Zero;
                normals[column, row] += normal;
                normals[column + 1, row] += normal;
                normals[column, row + 1] += normal;
                normals[column + 1, row + 1] += normal;
            }
        }

        for (int row = 0; row < Rows; row++)
        {
            Weld(normals, row);
        }

        return normals;
    }

    /// <summary>
    /// Runs after all cells are summed, because the first and last columns have each gathered
    /// normals from one side only.
    /// </summary>
    private void Weld(Vector3[,] normals, int row)
    {
        int last = Columns - 1;
        // An open sheet has no seam to join.
        if (!Coincide(points[0, row], points[last, row]))
        {
            return;
        }

        // The ends meet but the row is a ring, not a single point.
        if (!Coincide(points[0, row], RowCentre(row)))
        {
            // Where the two ends meet back to back, as at a wing's trailing edge, the seam stays sharp.
            if (Vector3.Dot(normals[0, row], normals[last, row]) > 0)
            {
                normals[0, row] = normals[last, row] = normals[0, row] + normals[last, row];
            }

            return;
        }

        // The whole row has shrunk to one point, so every copy gets the sum of all their normals.
        var pole = Vector3.Zero;
        for (int column = 0; column <= last; column++)
        {
            pole += normals[column, row];
        }

        for (int column = 0; column <= last; column++)
        {
            normals[column, row] = pole;
        }
    }

    private Vector3 CellArea(int column, int row)
    {
        // The cross product of the diagonals: it faces the unflipped viewer and is twice a flat
        // cell's area long, so a unit square gives length 2.
        return Vector3.Cross(points[column, row + 1] - points[column + 1, row], points[column + 1, row + 1] - points[column, row]);
    }

    private Vector3 RowCentre(int row)
    {
        var sum = Vector3.Zero;
        for (int column = 0; column < Columns; column++)
        {
            // Summing offsets from the first point makes a collapsed row return exactly that
            // point, without rounding error.
            sum += points[column, row] - points[0, row];
        }

        return points[0, row] + (sum / Columns);
    }

    private static bool Coincide(Vector3 a, Vector3 b)
    {
        return Vector3.DistanceSquared(a, b) < SamePoint;
    }
}
