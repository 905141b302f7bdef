/*
 * Builds the material and the meshes that show a location's plants. The constructor lists the
 * distinct species before anything else, since the order of that list decides the sheet's rows:
 * Paint draws row by row from it, and ToMesh looks each species up in it. The plants are then
 * split by sector, and each batch becomes a mesh with one four-cornered card per plant.
 */
using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A location's plants as cards that turn to face the eye, and the sheet of pictures that they show.</summary>
public sealed class PlantSheet
{
    private const int Cell = 192;
    private const int Variants = 3;

    private static readonly Vector2[] Corners = [new(-0.5f, 0), new(-0.5f, 1), new(0.5f, 1), new(0.5f, 0)];
    private static readonly int[] Faces = [0, 1, 2, 0, 2, 3];

    private readonly List<Species> rows;

    public PlantSheet(IReadOnlyList<Plant> plants)
    {
        // Species is a record, so two with equal values share a row even if they were created
        // apart.
        rows = [.. plants.Select(plant => plant.Species).Distinct()];
        Material = new Material("Plants")
        {
            Shader = "Plants",
            MainTexture = Texture.Draw("Plants", Variants * Cell, rows.Count * Cell, Paint),
            Blend = Blend.SoftCutout,
            TwoSided = true,
            DrawOrder = -10,
        };
        // Grouping keeps the order of its source, so sorting has to come before it for each batch
        // to run inwards.
        var sectors = plants.OrderByDescending(plant => plant.Foot.LengthSquared()).GroupBy(plant => Sectors.Of(plant.Foot));
        Meshes = [.. sectors.Select(sector => ToMesh([.. sector]))];
    }

    public Material Material { get; }

    /// <summary>One for each sector, its plants in order from the farthest inwards.</summary>
    public Mesh[] Meshes { get; }

    // Each corner carries its offset from the plant's foot in place of a normal, and z tells which side it is on.
    private Mesh ToMesh(Plant[] batch)
    {
        var noise = new Noise(8);
        int count = batch.Length * Corners.Length;
        var mesh = new Mesh("Plants")
        {
            Positions = new Vector3[count],
            Normals = new Vector3[count],
            Uvs = new Vector2[count],
            Colors = new Color[count],
            Indices = [.. Enumerable.Range(0, batch.Length).SelectMany(card => Faces.Select(i => (card * Corners.Length) + i))],
        };
        for (int i = 0; i < count; i++)
        {
            var (card, corner) = (i / Corners.Length, Corners[i % Corners.Length]);
            var (species, foot, height) = batch[card];
            bool glows = species.Form == PlantForm.Glow;
            // A glow is centred on its foot, while other plants are sunk by 0.03 of their height.
            var offset = new Vector3(corner.X * species.Width * height, (corner.Y - (glows ? 0.5f : 0.03f)) * height, 0);
            // The noise depends on the card alone, so its four corners agree on whether the
            // picture is mirrored.
            var inCell = new Vector2(0.5f + (noise.Cell(card) < 0.5f ? corner.X : -corner.X), 1 - corner.Y);
            var cell = new Vector2((int)(noise.Cell(card, 1) * Variants), rows.IndexOf(species));
            var tint = new Color(float.Lerp(0.8f, 1, noise.Cell(card, 2)), float.Lerp(0.88f, 1, noise.Cell(card, 2)), 0.92f);
            mesh.Positions[i] = foot + offset;
            mesh.Normals[i] = offset with { Z = 2 * corner.X };
            mesh.Uvs[i] = (cell + inCell) / new Vector2(Variants, rows.Count);
            mesh.Colors[i] = glows ? Color.White.WithAlpha(0) : tint;
        }

        return mesh;
    }

    private void Paint(SKCanvas canvas)
    {
        const float Margin = 5;
        for (int cell = 0; cell < rows.Count * Variants; cell++)
        {
            Species species = rows[cell / Variants];
            canvas.Save();
            // The origin goes to the bottom middle of the cell, above the margin: cell 4 is column
            // 1 of row 1, which gives (288, 379).
            canvas.Translate(((cell % Variants) + 0.5f) * Cell, (((cell / Variants) + 1) * Cell) - Margin);
            // The negative second factor makes y point upwards, and a plant one unit tall and
            // Width units wide fills 182 by 182 pixels.
            canvas.Scale((Cell - (2 * Margin)) / species.Width, (2 * Margin) - Cell);
            new PlantArt(canvas, species, new Dice(cell)).Paint();
            canvas.Restore();
        }
    }
}
