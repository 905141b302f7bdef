using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A paved rectangle of the plan with a fine picture of its own, drawn over the ground.</summary>
public sealed class Paving
{
    /// <param name="paint">Paints in the plan's units and axes.</param>
    public Paving(string name, Rect area, int columns, int rows, Action<SKCanvas> paint)
    {
        Mesh = Meshes.Build(name, mesh => mesh.Surface(1, 4, (u, v) => (area.Min + (area.Size * new Vector2(u, v))).Raised()));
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
    }

    public Mesh Mesh { get; }

    public Material Material { get; }
}
