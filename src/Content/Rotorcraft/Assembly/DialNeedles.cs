namespace Windsock.Content.Rotorcraft;

/// <summary>Moves the needles of a rotorcraft's panel, one for each of <see cref="Dial.All"/>, while the pilot can see them.</summary>
internal sealed class DialNeedles : Component
{
    private ChopperController chopper = null!;

    public required Transform[] Needles { get; init; }

    protected override void OnStart() => chopper = Transform.Root.Owner.Require<ChopperController>();

    protected override void OnLateFrame()
    {
        if (!GameCamera.isCameraCockpit)
        {
            return;
        }

        for (int i = 0; i < Needles.Length; i++)
        {
            Needles[i].LocalEuler = Vector3.Forward * -Dial.AngleAt(Dial.All[i].Reading(chopper));
        }
    }
}
