/*
 * Turns one dashboard and its fittings into a picture and two meshes, each made at its first use
 * and then shared, and gives each airplane its own scene objects through Install. Painting,
 * modelling and installing all visit the fittings in array order.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Cockpits;

/// <summary>A cabin: its instrument panel and all that is fitted to it and round it. The meshes and the picture are made once.</summary>
internal sealed class CabinDesign(Dashboard board, Fitting[] fittings)
{
    private const float PixelsPerUnit = 1.3f;

    public Texture Picture => field ??= Engraver.Picture("Instrument panel", board.Area, PixelsPerUnit, Paint);

    private Mesh Panel => field ??= Meshes.Build("Instrument panel", board.ModelFace);

    private Mesh Furniture => field ??= Meshes.Build("Cabin furniture", Model);

    public void Install(CabinRig rig, Material panelMaterial)
    {
        // Finish tints the caller's own material in place and hands the same object back.
        CabinRig.Show(rig.Dash.AddChild("Panel"), Panel, CabinRig.Finish(panelMaterial));
        CabinRig.Show(rig.Dash.AddChild("Furniture"), Furniture);
        foreach (Fitting fitting in fittings)
        {
            fitting.Install(rig);
        }
    }

    private void Paint(Engraver panel)
    {
        board.PaintFace(panel);
        foreach (Fitting fitting in fittings)
        {
            fitting.Paint(panel);
        }

        // Comes last, so that the shield's shadow falls on the fittings' paint too.
        board.PaintShade(panel);
    }

    private void Model(MeshBuilder furniture)
    {
        board.ModelGlareShield(furniture);
        foreach (Fitting fitting in fittings)
        {
            fitting.Model(furniture, board);
        }
    }
}
