/*
 * Checks the stored spending flag, the leaderboard before and after sign-in, and the forms that
 * notifications need. SignedInPlayer supplies the identity and answers profile requests at once,
 * so names are in place when LoadUsers returns.
 */
namespace Windsock.Tests;

public sealed class SocialTests : EngineTest
{
    private const KqLeaderBoardID Board = KqLeaderBoardID.DEFAULT_HIGH_SCORE;

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void OnlyAStoredOneSparesThePlayerTheInterstitials(int stored, bool spared)
    {
        Preferences.SetInt("KQSOCIAL_SPEND_PROBABILITY", stored);
        Assert.Equal(spared, KqTools.Social.spendProbability);
    }

    [Fact]
    public void ScoresGetTheirNamesOnceSomeoneIsSignedIn()
    {
        KqSocial social = KqTools.Social;
        int updates = 0;
        social.onUpdatedLeaderboardInformation += () => updates++;
        social.AddScoreToLeaderboard(Board, new PlatformScore("rival", 90, "90", 1, new DateTime(2020, 3, 4, 15, 6, 7)));
        social.LoadUsers();
        // Without an identity LoadUsers raises no update, and the id falls back to "Player".
        Assert.Equal((0, "Player"), (updates, social.GetUserID()));

        social.Identity = new SignedInPlayer();
        social.AddScoreToLeaderboard(Board, new PlatformScore("a:b:c", 70, "70", 2, default));
        social.LoadUsers();

        KqSocialScore[] rows = social.GetScores(Board);
        // Row 0 is the player's own and still nameless; the two added scores follow it. The names
        // have lost the spaces that the profiles put around them.
        Assert.Equal([("", true), ("RIVAL", false), ("A:B:C", true)], rows.Select(row => (row.userName, row.mySelf)));
        // Colons in the id become underscores, and the date is written as UTC without shifting the
        // hour.
        Assert.Equal((1, "a_b_c", "2020-03-04T15:06:07Z"), (updates, social.GetUserID(), rows[1].date));
    }

    [Fact]
    public void NotificationIconsAndColoursTakeThePlatformsForm()
    {
        // 0.6 x 255 = 153 = 0x99, and the half alpha leaves no trace in the number.
        Assert.Equal(0xFF9900, KqLocalNotification.ColotToInt(new Color(1, 0.6f, 0, 0.5f)));
        Assert.Equal("anp_bell", KqLocalNotification.GetSmallIconName(NotificationIcon.Bell));
    }

    private sealed class SignedInPlayer : IPlayerIdentity
    {
        public bool IsSignedIn => true;

        public string LocalUserId => "a:b:c";

        public void LoadProfiles(IReadOnlyList<string> userIds, Action<IReadOnlyList<PlayerProfile>> loaded) =>
            loaded([.. userIds.Select(id => new PlayerProfile(id, $" {id.ToUpperInvariant()} ", Image: null))]);
    }
}
