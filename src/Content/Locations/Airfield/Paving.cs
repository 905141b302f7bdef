using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>
/// A paved rectangle of the plan with a fine picture of its own, drawn over the ground. Where the picture is solid paint, well
/// inside its soft edges, it is drawn as an opaque layer before the ground, which then spends nothing on the pixels that it hides.
/// </summary>
public sealed class Paving
{
    /// <summary>How far inside the solid paint the opaque part stops, so that the blur of the smaller mipmaps stays in the rest.</summary>
    public const float Clearance = 4;

    // The long side is cut as many times as the sheet was before it had an opaque part.
    private const int Lengthwise = 4;

    /// <param name="solid">A part of the area that the painting covers with solid paint, in the plan's units and axes.</param>
    /// <param name="paint">Paints in the plan's units and axes.</param>
    public Paving(string name, Rect area, int columns, int rows, Rect solid, Action<SKCanvas> paint)
    {
        Material = new Material(name)
        {
            Shader = "Paving",
            Blend = Blend.Alpha,
            DepthBias = 1,
            DrawOrder = -30,
            DetailTexture = Grain.Stone,
            MainTexture = Texture.Draw(name, columns, rows, canvas =>
            {
                canvas.Scale(columns / area.Width, -rows / area.Height);
                canvas.Translate(-area.X, -area.Max.Y);
                paint(canvas);
            }),
        };
        // Drawn after the things that stand on it, which hide some of it, as the ground is.
        Interior = Material.Copy(name + " interior");
        Interior.Blend = Blend.Opaque;
        Interior.DrawOrder = 0;
        Opaque = Rect.Between(solid.Min + new Vector2(Clearance), solid.Max - new Vector2(Clearance));

        // A grid of three by three, whose middle is the opaque part: its cells share their corners, so no pixel falls between them.
        float[] across = [area.X, Opaque.X, Opaque.Max.X, area.Max.X];
        float[] along = [area.Y, .. Enumerable.Range(0, Lengthwise + 1).Select(i => float.Lerp(Opaque.Y, Opaque.Max.Y, i / (float)Lengthwise)), area.Max.Y];
        var sheet = new Patch(
            across.Length,
            along.Length,
            (column, row) => new Vector2(across[column], along[row]).Raised(),
            (column, row) => new Vector2((across[column] - area.X) / area.Width, 1 - ((along[row] - area.Y) / area.Height)));
        bool IsOpaque(int column, int row) => column == 1 && row > 0 && row < along.Length - 2;
        Mesh = Meshes.Build(name, mesh =>
        {
            sheet.AddTo(mesh, IsOpaque);
            mesh.BeginSubMesh();
            sheet.AddTo(mesh, (column, row) => !IsOpaque(column, row));
        });
    }

    /// <summary>Its opaque part, then the rest.</summary>
    public Mesh Mesh { get; }

    /// <summary>The see-through material of the part with the soft edges, which holds the picture.</summary>
    public Material Material { get; }

    /// <summary>The same picture, opaque.</summary>
    public Material Interior { get; }

    /// <summary>The opaque part of the area.</summary>
    public Rect Opaque { get; }

    public Material[] Materials => [Interior, Material];
}
