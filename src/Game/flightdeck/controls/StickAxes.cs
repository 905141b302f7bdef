namespace Windsock.Game;

/// <summary>What one stick works when it is moved up and down, and from side to side.</summary>
public readonly record struct StickAxes(PilotAxis Vertical, PilotAxis Horizontal)
{
    public bool Carries(PilotAxis axis) => Vertical == axis || Horizontal == axis;
}
