namespace Windsock.Game;

/// <summary>Drives a rotor at the rotor speed of the rotorcraft that it belongs to, until that crashes.</summary>
public sealed class RotorManager : RotorDrive
{
    private ChopperController chopper = null!;
    private ChopperHealth chopperH = null!;

    protected override void OnStart()
    {
        base.OnStart();
        chopperH = GetInParents<ChopperHealth>() ?? throw new InvalidOperationException($"\"{Owner}\" is not part of a rotorcraft.");
        chopper = chopperH.Require<ChopperController>();
    }

    protected override void OnPhysicsStep()
    {
        if (!chopperH.isDestroying)
        {
            Spin(chopper.PropellerRPM, Clock.Step);
        }
    }
}
