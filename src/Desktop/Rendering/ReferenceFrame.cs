using System.Diagnostics;

namespace Windsock.Desktop;

/// <summary>
/// A plain frame to measure others by: as many triangles, covering as many pixels, all drawn with one plain shader. A frame's time
/// as a multiple of this one's says much the same on any machine.
/// </summary>
internal sealed class ReferenceFrame(Painter painter)
{
    private const int Repeats = 7;

    private static readonly Material Plain = new("Reference", Shading.Unlit) { TwoSided = true, Hazy = false };

    /// <summary>The median seconds of drawing it on a surface of the screen's size.</summary>
    public double Time(Surface surface, long triangles, long pixels)
    {
        Mesh mesh = Build(triangles, pixels, surface.Width * (long)surface.Height);
        var times = new double[Repeats + 1];
        for (int i = 0; i < times.Length; i++)
        {
            painter.Finish();
            long start = Stopwatch.GetTimestamp();
            surface.Clear(Color.Black);
            painter.ClearDepth();
            painter.BeginView(new ViewUniforms { ViewProjection = Matrix4x4.Identity }, upsideDown: false);
            painter.Use(Plain, new ShaderVariant(nameof(Shading.Unlit), ShaderFeatures.None));
            painter.DrawMesh(mesh, mesh.SubMeshAt(0), Matrix4x4.Identity);
            painter.Finish();
            times[i] = Stopwatch.GetElapsedTime(start).TotalSeconds;
        }

        // The first draw also sent the mesh.
        Array.Sort(times, 1, Repeats);
        return times[1 + (Repeats / 2)];
    }

    /// <summary>
    /// Full-screen layers of a grid, back to front so that every pixel of each passes the depth test. The last layer covers only
    /// the share of the screen that is left over.
    /// </summary>
    private static Mesh Build(long triangles, long pixels, long screen)
    {
        double coverage = Math.Max((double)pixels / screen, 0.01);
        int layers = (int)Math.Ceiling(coverage);
        int quadsPerLayer = (int)Math.Max(1, triangles / 2 / layers);
        int columns = Math.Max(1, (int)Math.Round(Math.Sqrt(quadsPerLayer * 16.0 / 9)));
        int rows = Math.Max(1, quadsPerLayer / columns);
        var positions = new List<Vector3>();
        var indices = new List<int>();
        for (int layer = 0; layer < layers; layer++)
        {
            float width = (float)Math.Min(1, coverage - layer) * 2;
            float depth = -0.9f + (1.8f * layer / layers);
            int first = positions.Count;
            for (int row = 0; row <= rows; row++)
            {
                for (int column = 0; column <= columns; column++)
                {
                    positions.Add(new Vector3(-1 + (width * column / columns), -1 + (2f * row / rows), depth));
                }
            }

            for (int row = 0; row < rows; row++)
            {
                for (int column = 0; column < columns; column++)
                {
                    int corner = first + (row * (columns + 1)) + column;
                    indices.AddRange([corner, corner + 1, corner + columns + 2, corner, corner + columns + 2, corner + columns + 1]);
                }
            }
        }

        return new Mesh("Reference") { Positions = [.. positions], Indices = [.. indices] };
    }
}
