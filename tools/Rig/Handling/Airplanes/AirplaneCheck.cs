/*
 * Holds the defaults of the airplane checks: rotorcraft are left out, which is what lets Aloft
 * cast its pilot, and the location does not matter.
 */
namespace Windsock.Rig;

/// <summary>A handling check for the fixed-wing aircraft.</summary>
public abstract class AirplaneCheck : IHandlingCheck
{
    protected const float AboveTheHills = 420;

    public virtual bool DependsOnLocation => false;

    public virtual bool AppliesTo(Trial trial) => !trial.IsRotorcraft;

    public abstract void Run(Trial trial);

    protected static AirplanePilot Aloft(Trial trial, float height) => (AirplanePilot)trial.StartAloft(height);
}
