namespace Windsock.Engine;

/// <summary>A reusable convex polygon with texture coordinates. Clipping is done here, so that it never costs a draw call.</summary>
internal sealed class UiPolygon
{
    // A quad gains at most one corner with each cut: four for a clip rectangle, four for a fill and four for the bands of a fade.
    private const int MostCorners = 16;

    // Each corner is a position (x, y) and its texture coordinates (z, w), so that one interpolation serves both.
    private Vector4[] corners = new Vector4[MostCorners];
    private Vector4[] spare = new Vector4[MostCorners];
    private readonly Vector4[] whole = new Vector4[MostCorners];
    private int count;

    public void SetQuad(Rect area, Rect uv)
    {
        corners[0] = new Vector4(area.Min.X, area.Min.Y, uv.Min.X, uv.Min.Y);
        corners[1] = new Vector4(area.Min.X, area.Max.Y, uv.Min.X, uv.Max.Y);
        corners[2] = new Vector4(area.Max.X, area.Max.Y, uv.Max.X, uv.Max.Y);
        corners[3] = new Vector4(area.Max.X, area.Min.Y, uv.Max.X, uv.Min.Y);
        count = area is { Width: > 0f, Height: > 0f } ? 4 : 0;
    }

    public void Move(Matrix3x2 matrix)
    {
        for (var i = 0; i < count; i++)
        {
            corners[i] = new Vector4(Vector2.Transform(corners[i].AsVector2(), matrix), corners[i].Z, corners[i].W);
        }
    }

    public void KeepInside(Rect? window)
    {
        if (window is { } area)
        {
            Keep(area.Min, Vector2.UnitX);
            Keep(area.Min, Vector2.UnitY);
            Keep(area.Max, -Vector2.UnitX);
            Keep(area.Max, -Vector2.UnitY);
        }
    }

    public void AddTo(TriangleBatch batch, Texture? texture, Color color)
    {
        if (count < 3)
        {
            return;
        }

        batch.Use(texture);
        for (var i = 0; i < count; i++)
        {
            var index = batch.AddVertex(new Vector3(corners[i].AsVector2(), 0f), new Vector2(corners[i].Z, corners[i].W), color);
            if (i >= 2)
            {
                batch.AddTriangle(index - i, index - 1, index);
            }
        }
    }

    /// <summary>
    /// Adds the polygon cut into bands at the lines where the fades end, so that the opacity, which falls off linearly inside each
    /// band, is exact at every corner.
    /// </summary>
    public void AddTo(TriangleBatch batch, Texture? texture, Color color, UiFade? fade)
    {
        if (fade is not { } edges || count < 3)
        {
            AddTo(batch, texture, color);
            return;
        }

        var wholeCount = count;
        Array.Copy(corners, whole, wholeCount);
        var (left, right, bottom, top) = edges.Inner;
        for (var column = 0; column < 3; column++)
        {
            for (var row = 0; row < 3; row++)
            {
                if (IsEmpty(column, edges.Widths.X, edges.Widths.Z, left, right)
                    || IsEmpty(row, edges.Widths.Y, edges.Widths.W, bottom, top))
                {
                    continue;
                }

                Array.Copy(whole, corners, wholeCount);
                count = wholeCount;
                KeepBand(column, left, right, Vector2.UnitX);
                KeepBand(row, bottom, top, Vector2.UnitY);
                AddFaded(batch, texture, color, edges);
            }
        }
    }

    /// <summary>An outer band is empty where its side has no fade, the middle one where two fades meet.</summary>
    private static bool IsEmpty(int band, float lowWidth, float highWidth, float low, float high) =>
        (band == 0 && lowWidth <= 0f) || (band == 1 && low >= high) || (band == 2 && highWidth <= 0f);

    /// <summary>Keeps the band below <paramref name="low"/>, the one between the lines, or the one above <paramref name="high"/>.</summary>
    private void KeepBand(int band, float low, float high, Vector2 axis)
    {
        if (band > 0)
        {
            Keep(axis * (band == 1 ? low : high), axis);
        }

        if (band < 2)
        {
            Keep(axis * (band == 0 ? low : high), -axis);
        }
    }

    private void AddFaded(TriangleBatch batch, Texture? texture, Color color, UiFade fade)
    {
        if (count < 3)
        {
            return;
        }

        batch.Use(texture);
        for (var i = 0; i < count; i++)
        {
            var position = corners[i].AsVector2();
            var tint = color.WithAlpha(color.A * fade.At(position));
            var index = batch.AddVertex(new Vector3(position, 0f), new Vector2(corners[i].Z, corners[i].W), tint);
            if (i >= 2)
            {
                batch.AddTriangle(index - i, index - 1, index);
            }
        }
    }

    /// <summary>Cuts along the line through <paramref name="point"/> and keeps the side that <paramref name="normal"/> points to.</summary>
    private void Keep(Vector2 point, Vector2 normal)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var next = corners[(i + 1) % count];
            var here = Vector2.Dot(corners[i].AsVector2() - point, normal);
            var there = Vector2.Dot(next.AsVector2() - point, normal);
            if (here >= 0f)
            {
                spare[kept++] = corners[i];
            }

            if (here * there < 0f)
            {
                spare[kept++] = Vector4.Lerp(corners[i], next, here / (here - there));
            }
        }

        (corners, spare) = (spare, corners);
        count = kept;
    }
}
