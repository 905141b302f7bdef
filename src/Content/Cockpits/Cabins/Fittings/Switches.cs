/*
 * Paints the strip, sockets and captions flat on the panel and models the toggles separately, with
 * both passes taking their places from XOf so that each toggle stands in its socket.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Cockpits;

/// <summary>A row of toggle switches on a dark strip, each over its caption.</summary>
internal sealed class Switches(float x, float y, params string[] captions) : Fitting
{
    private const float Pitch = 34;

    public override void Paint(Engraver panel)
    {
        panel.Plate(Inks.Face.Shaded(1.6f), Inks.Black, x, y - 5, (Pitch * captions.Length) + 8, 46, 5);
        for (int index = 0; index < captions.Length; index++)
        {
            panel.Disc(Inks.Steel.Shaded(0.6f), 7, XOf(index), y);
            panel.Disc(Inks.Black, 4, XOf(index), y);
            panel.Text(Inks.White, captions[index], 6.5f, XOf(index), y - 18);
        }
    }

    public override void Model(MeshBuilder furniture, Dashboard board)
    {
        for (int index = 0; index < captions.Length; index++)
        {
            var root = new Vector3(XOf(index), y, 0);
            furniture.Color = index == 0 ? Inks.Red : Inks.Steel;
            // Every third toggle, from index 2, tips 3 below its root; the others tip 17 above.
            furniture.Cone(root, root + new Vector3(0, index % 3 == 2 ? -3 : 17, -16), 2.2f, 3.8f, sides: 6);
        }
    }

    /// <summary>
    /// Centres the row on x: four captions stand at -51, -17, 17 and 51 from it.
    /// </summary>
    private float XOf(int index) => x + ((index - ((captions.Length - 1) / 2f)) * Pitch);
}
