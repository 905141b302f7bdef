/*
 * Orbits the target about the vertical axis, one full turn in 72 seconds, and stays still while
 * the target is missing.
 */
namespace Windsock.Game;

/// <summary>Circles slowly round a target.</summary>
public sealed class RotateAroundMenu1 : Component
{
    private const float DegreesPerSecond = -5;

    public Transform? target;

    protected override void OnFrame()
    {
        if (!target.IsMissing())
        {
            Transform.TurnAround(target.Position, Vector3.Up, DegreesPerSecond * Clock.Delta);
        }
    }
}
