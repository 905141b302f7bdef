namespace Windsock.Game;

/// <summary>A button with the player's name and best score. This build has neither, so it hides itself and subscribes to nothing.</summary>
public sealed class KqSocialButton : Component
{
    private const KqLeaderBoardID Board = KqLeaderBoardID.DEFAULT_HIGH_SCORE;

    public required UiText userName;
    public required UiText userScore;
    public required UiImage userAvatar;

    public void ShowLeaderboard() => KqTools.Social.ShowLeaderboard(Board, allBoards: false);

    public void OnUpdatedLeaderboardInformation()
    {
        KqSocialScore best = KqTools.Social.GetUserHighScore(Board);
        userScore.Text = "Score: " + best.score_formatted + (best.rank == KqSocialScore.NoRank ? "" : $" #{best.rank}");
        IEnumerable<string> rows = KqTools.Social.GetScores(Board).Select(row => $"#{row.rank} {row.userName} = {row.score_formatted}\n");
        Log.Info("SCORES:\n" + string.Concat(rows));
    }

    public void OnUpdatedSocialInformation(Texture? avatar, string name)
    {
        if (avatar is not null)
        {
            userAvatar.Sprite = new Sprite(avatar);
        }

        // A layout that leaves the label blank has no room for a name.
        if (!string.IsNullOrWhiteSpace(userName.Text))
        {
            userName.Text = name;
        }
    }

    protected override void OnCreated() => Owner.Active = false;

    protected override void OnDestroyed()
    {
        if (Scene.Find<KqSocial>() is { } social)
        {
            social.onUpdatedLeaderboardInformation -= OnUpdatedLeaderboardInformation;
            social.onUpdatedSocialInformation -= OnUpdatedSocialInformation;
        }
    }
}
