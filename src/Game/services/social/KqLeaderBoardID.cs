namespace Windsock.Game;

/// <summary>The game's leaderboards.</summary>
public enum KqLeaderBoardID
{
    DEFAULT_HIGH_SCORE,
}
