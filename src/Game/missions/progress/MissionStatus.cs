namespace Windsock.Game;

/// <summary>The saved status of one mission of one aircraft. The values are stored, so they must not change.</summary>
public enum MissionStatus
{
    LandCompleted = 0,
    Completed = 1,
    Locked = 2,
    Unlocked = 3,
}
