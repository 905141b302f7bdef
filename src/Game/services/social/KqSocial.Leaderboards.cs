/*
 * Keeps a list of score rows for each leaderboard and fills in names and pictures afterwards.
 * AwakeCustom creates the lists, so it must run before GetScores and AddScoreToLeaderboard, which
 * index allScores directly. Added rows leave their user ids in allUsers; LoadUsers sends those ids
 * to Identity, and ApplyProfiles writes the answers into the rows and raises
 * onUpdatedLeaderboardInformation.
 */
using System.Globalization;

namespace Windsock.Game;

// The score lists. Each starts with a placeholder row for the local player.
public sealed partial class KqSocial
{
    /// <summary>
    /// User ids of the added rows, without repeats; the placeholder rows add none.
    /// </summary>
    private readonly List<string> allUsers = [];
    private Dictionary<KqLeaderBoardID, List<KqSocialScore>> allScores = [];

    public event Action? onUpdatedLeaderboardInformation;

    public static string GetPlatformLeaderBoardID(KqLeaderBoardID board)
    {
        // First throws when no row matches, so a new KqLeaderBoardID needs its row in LEADERBOARDS
        // too.
        KqLeaderBoardData ids = KqLeaderBoardConfig.LEADERBOARDS.First(row => row.leaderBoardID == board);
        return KqBuildConfig.BUILD_PLATFORM switch
        {
            KqPlatformTarget.Android_GooglePlay => ids.gPlayLeaderBoard,
            KqPlatformTarget.Apple_iOS => KqBuildConfig.IOS_PAID_BUILD ? ids.iOSPaidLeaderBoard : ids.iOSFreeLeaderBoard,
            _ => "",
        };
    }

    public void ReportScore(long score, KqLeaderBoardID board)
    {
    }

    public void LoadScoreTable()
    {
    }

    public void ShowLeaderboard(KqLeaderBoardID board, bool allBoards)
    {
        if (HasAccounts && !userIsLoggedIn)
        {
            Login();
        }
    }

    public KqSocialScore GetEmptyUser() => new()
    {
        score_formatted = "Loading...",
        date = Format(DateTime.Now),
        userID = GetUserName(),
        userName = GetUserName(),
        userImage = GetUserAvatar(),
        mySelf = true,
    };

    /// <summary>
    /// Returns the first row marked mySelf. Unlike GetScores, it tolerates a board without a list
    /// and answers with a new placeholder.
    /// </summary>
    public KqSocialScore GetUserHighScore(KqLeaderBoardID board) =>
        allScores.GetValueOrDefault(board)?.Find(row => row.mySelf) ?? GetEmptyUser();

    /// <summary>
    /// The array is new, so a caller can reorder it without touching the list, but the row objects
    /// in it are shared.
    /// </summary>
    public KqSocialScore[] GetScores(KqLeaderBoardID board) => [.. allScores[board]];

    public void AddScoreToLeaderboard(KqLeaderBoardID board, PlatformScore score)
    {
        var row = new KqSocialScore
        {
            score_formatted = score.FormattedValue,
            score_number = score.Value,
            date = Format(score.Date),
            rank = score.Rank,
            userID = score.UserId,
            safeUserID = score.UserId.Replace(':', '_'),
            leaderBoardID = board,
            userName = DefaultName,
            mySelf = score.UserId == Identity.LocalUserId,
        };
        if (row.mySelf)
        {
            // GetUserID answers with this from now on; an id such as "a:1" is kept as "a_1".
            safeUserID = row.safeUserID;
        }

        allScores[board].Add(row);
        if (!allUsers.Contains(row.userID))
        {
            allUsers.Add(row.userID);
        }
    }

    /// <summary>Asks the platform for the names and pictures of everyone in the score lists.</summary>
    public void LoadUsers()
    {
        if (userIsLoggedIn && allUsers.Count > 0)
        {
            Identity.LoadProfiles(allUsers, ApplyProfiles);
        }
    }

    private static string Format(DateTime date) => date.ToString(@"yyyy-MM-dd\THH:mm:ss\Z", CultureInfo.InvariantCulture);

    private void ApplyProfiles(IReadOnlyList<PlayerProfile> profiles)
    {
        foreach (PlayerProfile profile in profiles)
        {
            // One user can own several rows, so the search goes through all the lists and does not
            // stop at the first match.
            foreach (KqSocialScore row in allScores.Values.SelectMany(rows => rows).Where(row => row.userID == profile.Id))
            {
                row.userImage = profile.Image;
                row.userName = RemoveSpecialCharacters(profile.Name);
            }
        }

        // Raised once per answer, after the rows are complete, so listeners do not see a
        // half-updated table.
        onUpdatedLeaderboardInformation?.Invoke();
    }
}
