namespace Windsock.Rig;

/// <summary>A handling check for the helicopters and the drone.</summary>
public abstract class RotorcraftCheck : IHandlingCheck
{
    public virtual bool DependsOnLocation => false;

    public virtual bool AppliesTo(Trial trial) => trial.IsRotorcraft;

    public abstract void Run(Trial trial);

    protected static RotorcraftPilot Aloft(Trial trial, float height) => (RotorcraftPilot)trial.StartAloft(height);
}
