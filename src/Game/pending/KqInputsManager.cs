/*
 * Holds two flags and two control values, with no limits applied.
 */
namespace Windsock.Game;

public sealed class KqInputsManager : Component
{
    public bool occupied;
    public bool player;
    public float slats;
    public float wheelBrake;
}
