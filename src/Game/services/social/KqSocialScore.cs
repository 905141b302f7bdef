namespace Windsock.Game;

/// <summary>One row of a leaderboard.</summary>
public sealed class KqSocialScore
{
    public const int NoRank = int.MaxValue;

    public string userID = "";
    public string safeUserID = "";
    public Texture? userImage;
    public string userName = "";
    public KqLeaderBoardID leaderBoardID;
    public string score_formatted = "0";
    public long score_number;
    public int rank = NoRank;
    public string date = "";

    /// <summary>The row is the local player's.</summary>
    public bool mySelf;
}
