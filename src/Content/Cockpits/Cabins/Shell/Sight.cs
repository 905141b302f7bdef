/*
 * Shows a mark painted on a translucent pane at boresight height. Model builds the solid base and
 * side struts, and Install adds the pane as an object of its own with the Glass material. The mesh
 * and the picture both take their bounds from Pane, which keeps the mark in line with the
 * boresight.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Cockpits;

/// <summary>A pane on the glare shield that shows a glowing mark where the nose points: a gunsight, or a jet's head-up glass.</summary>
internal sealed class Sight(float width, Color glow, Action<Engraver, Color> paintMark) : Fitting
{
    private const float Foot = -4;
    private const float Headroom = 62;

    private static Rect Pane(float width) => new(-width / 2, Foot, width, Dash.Boresight + Headroom - Foot);

    /// <summary>
    /// Made on first use and then kept, so each sight paints its picture once.
    /// </summary>
    private Material Glass => field ??= new Material("Sight glass", Shading.Unlit)
    {
        Blend = Blend.Alpha,
        Hazy = false,
        MainTexture = Engraver.Picture("Sight glass", Pane(width), 2, PaintGlass),
    };

    public static Sight Reflector() => new(110, Inks.Yellow, (glass, color) =>
    {
        glass.Arc(color, 30, 2.6f, 0, 360);
        // Ticks at 90, 180 and 270 run from radius 44 in to 18, crossing the ring at 30; the top
        // has none.
        glass.Ticks(color, 44, 26, 2.6f, 90, 270, 90);
        glass.Disc(color, 3);
    });

    public static Sight HeadUp() => new(210, Color.Hex(0x7DFF9A), (glass, color) =>
    {
        glass.Line(color, 3, new(-34, 0), new(-16, 0), new(-8, -11), new(0, 0), new(8, -11), new(16, 0), new(34, 0));
        glass.Ticks(color, 80, 7, 2.4f, 135, 225, 15);
        glass.Line(color, 2.4f, new(-72, 30), new(-82, 30), new(-82, -30), new(-72, -30));
        glass.Line(color, 2.4f, new(72, 30), new(82, 30), new(82, -30), new(72, -30));
    });

    public override void Model(MeshBuilder furniture, Dashboard board)
    {
        furniture.Color = Inks.Bezel;
        furniture.RoundedBox(new Vector3(0, Foot - 16, 4), new Vector3(width + 14, 40, 90), 9);
        furniture.Mirrored(() => furniture.Tube([new(width / 2, Foot, -24), new(width / 2, 0.55f * Dash.Boresight, 0)], 3.5f, sides: 6));
    }

    public override void Install(CabinRig rig)
    {
        Rect pane = Pane(width);
        // The cache key holds the width because nothing else in the pane's shape varies between
        // sights.
        Mesh mesh = Meshes.Cached($"Sight glass {width}", shape => shape.Panel(new Vector3(pane.Centre, 0), pane.Size));
        CabinRig.Show(rig.Dash.AddChild("Sight"), mesh, Glass);
    }

    private void PaintGlass(Engraver glass)
    {
        Rect pane = Pane(width);
        // Set 20 lower and 40 taller than the pane, the box keeps its top edge flush but drops its
        // lower rounded corners out of the picture.
        glass.Box(Color.Hex(0x0C4A40, 0.2f), 0, pane.Centre.Y - 20, width, pane.Height + 40, 26);
        using IDisposable aimed = glass.At(new Vector2(0, Dash.Boresight));
        paintMark(glass, glow);
    }
}
