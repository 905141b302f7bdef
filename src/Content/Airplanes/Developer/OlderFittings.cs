/*
 * Fits two moving parts to the model node of the test airframe: a leg under the tail and a small
 * turbine beside the hull. Fit gives each its own object, a cached mesh, a ClipPlayer holding one
 * clip, and the older components that go with it. A clip picks its part by name, so "Leg" and
 * "Blades" must stay the same in the clips and in the AddModel calls.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>The test airframe's parts that move by older components: a tail bumper, and a wind turbine on the fuselage's side.</summary>
internal static class OlderFittings
{
    private const int ClipFrames = 30;

    private static readonly MotionClip Fold =
        new MotionClip("gear", 0, ClipFrames).Turn("Leg", (0, Vector3.Zero), (ClipFrames, new(80, 0, 0)));

    /// <summary>
    /// One full turn about z, so the last pose equals the first and a repeat shows no jump.
    /// </summary>
    private static readonly MotionClip Spin =
        new MotionClip("spin", 0, ClipFrames).Turn("Blades", (0, Vector3.Zero), (ClipFrames, new(0, 0, 360)));

    private static readonly Material Metal = new("Older fittings") { Color = Paints.Steel };

    public static void Fit(SceneObject model)
    {
        SceneObject bumper = model.AddChild("Tail bumper", new Vector3(0, 2.6f, -12));
        bumper.AddModel("Leg", Meshes.Cached("Tail bumper", DrawBumper), Metal).Layer = Layers.Aircraft;
        bumper.Add<ClipPlayer>().Add(Fold);
        bumper.Add<KqGearAnimation>();

        // It is built running, and the two components park it when the airplane starts.
        SceneObject turbine = model.AddChild("Wind turbine", new Vector3(2.4f, 3, 8));
        turbine.AddModel("Blades", Meshes.Cached("Wind turbine", DrawTurbine), Metal).Layer = Layers.Aircraft;
        SceneObject blur = turbine.AddChild("Blur");
        // The radius of 0.6 is half the 1.2 length of the blades, so the disc covers just the
        // circle they sweep.
        blur.AddModel("graph", Meshes.Cached("Wind turbine blur", b => b.Disc(Vector3.Zero, Vector3.Forward, 0.6f)), Metal);
        turbine.Add<ClipPlayer>().Add(Spin).IsPlaying = true;
        turbine.Add<KqPlaneAnimation>();
        turbine.Add(new KqPropBlur { blurProp = blur.Transform });
    }

    /// <summary>
    /// The leg hangs down from the origin, which makes its mount the point that Fold swings it
    /// about.
    /// </summary>
    private static void DrawBumper(MeshBuilder shape)
    {
        shape.Cylinder(Vector3.Zero, Vector3.Down, 0.08f, 6);
        shape.Sphere(Vector3.Down, 0.2f, 8);
    }

    private static void DrawTurbine(MeshBuilder shape)
    {
        shape.Box(Vector3.Zero, new Vector3(0.14f, 1.2f, 0.04f));
        shape.Cylinder(Vector3.Zero, new Vector3(-1.2f, 0, -1), 0.07f, 6);
    }
}
