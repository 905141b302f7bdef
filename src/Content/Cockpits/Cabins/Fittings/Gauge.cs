using Windsock.Content.Modelling;

namespace Windsock.Content.Cockpits;

/// <summary>The place of a live gauge: its mounting on the panel, and the node that the installer fits the gauge to.</summary>
internal sealed class Gauge(string marker, float x, float y, float width) : Fitting
{
    private const float StandOff = 5;

    private readonly GaugeFace face = GaugeFace.Of(marker);

    public Mounting Mounting { get; init; } = Mounting.Screwed;

    private Vector2 Size => face.Size * (width / face.Size.X);

    public override void Paint(Engraver panel)
    {
        using IDisposable centred = panel.At(new Vector2(x, y));
        Mounting.Paint(panel, Size);
    }

    public override void Model(MeshBuilder furniture, Dashboard board)
    {
        if (Mounting == Mounting.Housed)
        {
            furniture.Color = Inks.Bezel;
            furniture.RoundedBox(new Vector3(x, y - 5, 28), new Vector3(Size + new Vector2(8, 18), 56), 12);
        }
    }

    public override void Install(CabinRig rig)
    {
        // The installer turns every gauge head over heels, so its node hangs the same way.
        SceneObject mount = rig.Dash.AddChild("Gauge mount", new Vector3(x, y, -StandOff));
        mount.Transform.LocalEuler = new Vector3(180, 0, 0);

        Mesh placeholder = Meshes.Cached($"Gauge place {Size}", shape => shape.Panel(Vector3.Zero, Size));
        rig.GaugeNodes.Add(CabinRig.Show(mount.AddChild(marker), placeholder));
    }
}
