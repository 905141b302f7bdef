/*
 * Hangs flat, tilted pictures in the cabin and sets separate needles over the dials painted on the
 * pilot's one. Add takes the x of each face from the cabin's layout, the pilot's first, and hands
 * the needles to a DialNeedles, which turns them from then on. Whatever hangs on a face is placed
 * in PanelArt's units, since the face's own scale brings them down to cabin size.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>
/// The faces of a rotorcraft's panel: the pilot's, with its working dials, straight ahead of the pilot, and beside it a console
/// with the map and radios before the other seat, when there is one beside the pilot.
/// </summary>
internal static class InstrumentPanel
{
    private const float NeedlesSeenFrom = 12;

    private static readonly Material PilotFace =
        new("Rotorcraft panel", Shading.Unlit) { MainTexture = PanelArt.Picture("Rotorcraft panel", PanelArt.PaintPilot) };

    private static readonly Material ConsoleFace =
        new("Rotorcraft console", Shading.Unlit) { MainTexture = PanelArt.Picture("Rotorcraft console", PanelArt.PaintConsole) };

    private static readonly Material Needle = new("Rotorcraft needle", Shading.Unlit) { Color = Color.Hex(0xFF8A2B) };

    public static void Add(SceneObject model, RotorcraftDesign design)
    {
        Cockpit cockpit = design.Cockpit;
        float[] faces = CabinModel.FaceXs(design.Fuselage, cockpit);
        SceneObject panel = AddFace(model, "Panel", PilotFace, CabinModel.PanelCentre(cockpit) with { X = faces[0] });
        // Needle and dial are paired by index alone, so the needles must stay in the order of
        // Dial.All.
        panel.Add(new DialNeedles { Needles = [.. Dial.All.Select((_, index) => AddNeedle(panel, index))] });
        if (faces.Length > 1)
        {
            AddFace(model, "Console", ConsoleFace, CabinModel.PanelCentre(cockpit) with { X = faces[1] });
        }
    }

    private static SceneObject AddFace(SceneObject model, string name, Material material, Vector3 centre)
    {
        Mesh face = Meshes.Cached("rotorcraft panel", builder => builder.Panel(Vector3.Zero, new Vector2(PanelArt.Width, PanelArt.Height)));
        SceneObject panel = model.AddModel(name, face, material, centre);
        panel.Transform.LocalEuler = Vector3.Right * CabinModel.PanelTilt;
        panel.Transform.LocalScale = new Vector3(CabinModel.PanelWidth / PanelArt.Width);
        return panel;
    }

    private static Transform AddNeedle(SceneObject panel, int index)
    {
        Mesh mesh = Meshes.Cached("rotorcraft needle", builder =>
        {
            // The needle is drawn pointing up with its pivot at the origin, so turning the object
            // swings it about the hub. Its tip reaches 86.7 units, among the painted ticks.
            builder.Triangle(new Vector3(-7, -18, 0), new Vector3(0, 0.85f * PanelArt.DialRadius, 0), new Vector3(7, -18, 0));
            builder.Disc(Vector3.Zero, -Vector3.Forward, 11, sides: 8);
        });
        Vector2 centre = PanelArt.DialCentre(index);
        // Turns picture coordinates, from the top left with y down, into the mesh's, from the
        // middle with y up: dial 0 at (128, 146) lands at (-384, 110). The -5 lifts the needle off
        // the face so that the two do not fight for depth.
        SceneObject needle = panel.AddChild("Needle", new Vector3(centre.X - (PanelArt.Width / 2f), (PanelArt.Height / 2f) - centre.Y, -5));
        needle.Add(new MeshRenderer { Mesh = mesh, Material = Needle, CastsShadows = false, DrawDistance = NeedlesSeenFrom });
        // Rests the needle at the start of its scale, 135 degrees left of straight up, because
        // DialNeedles moves it only in the cockpit view.
        needle.Transform.LocalEuler = Vector3.Forward * -Dial.AngleAt(0);
        return needle.Transform;
    }
}
