/*
 * Shares the control mode statically but keeps manouversCompleteds per instance; neither method
 * changes them.
 */
namespace Windsock.Game;

public sealed class MissionController : Component
{
    public static ControlMode controlMode;
    public void BtnClose() { }
    public bool manouversCompleteds;

    public void CheckMissionIsCompleted(int id)
    {
    }
}
