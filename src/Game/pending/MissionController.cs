namespace Windsock.Game;

public sealed class MissionController : Component
{
    public bool manouversCompleteds;

    public void CheckMissionIsCompleted(int id)
    {
    }
}
