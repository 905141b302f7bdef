/*
 * Leaves a new flight without input for 60 s and compares its end points; being wrecked or off the
 * ground fails it at any distance.
 */
namespace Windsock.Rig;

/// <summary>A parked aircraft stays where it is.</summary>
public sealed class CreepCheck : IHandlingCheck
{
    public bool AppliesTo(Trial trial) => true;

    public void Run(Trial trial)
    {
        var pilot = trial.Start();
        var parked = pilot.Position;
        pilot.Game.Run(60);
        var standing = pilot.IsOnGround && !PlayerAircraft.IsWrecked;
        trial.AtMost("creep in 60 s at rest", Vector3.Distance(pilot.Position, parked), 0.1f, standing);
    }
}
