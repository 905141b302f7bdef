namespace Windsock.Game;

/// <summary>A leaderboard's id in each store.</summary>
public sealed record KqLeaderBoardData(
    KqLeaderBoardID leaderBoardID,
    string iOSFreeLeaderBoard,
    string iOSPaidLeaderBoard,
    string macOSLeaderBoard,
    string gPlayLeaderBoard,
    int maxLoadedScores);
