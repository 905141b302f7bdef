using static Windsock.Game.KqBuildConfig;

namespace Windsock.Game;

/// <summary>The table of leaderboards, from the build's settings.</summary>
public static class KqLeaderBoardConfig
{
    public static KqLeaderBoardData[] LEADERBOARDS =>
    [
        new(KqLeaderBoardID.DEFAULT_HIGH_SCORE, FULL_BUNDLE_ID, FULL_BUNDLE_ID, FULL_BUNDLE_ID, ANDROID_LEADERBOARD_ID, maxLoadedScores: 5),
    ];
}
