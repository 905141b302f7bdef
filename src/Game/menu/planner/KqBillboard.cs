namespace Windsock.Game;

/// <summary>Keeps an icon's front towards the planner's camera.</summary>
public sealed class KqBillboard : Component
{
    public required Transform plannerCamera;

    protected override void OnFrame()
    {
        Transform.LookAt(plannerCamera.Position);
        Transform.Turn(Vector3.Up, 180);
    }
}
