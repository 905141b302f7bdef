/*
 * Holds the local player's name, picture and id, and falls back to defaults while they are unset.
 * KqTools calls AwakeCustom during its own creation, which seeds the leaderboards and reads two
 * preferences. NotifyUsernameAndAvatar passes a name and picture on to subscribers such as
 * KqRecGamePlayButton. Questions about accounts go to Identity, which can be replaced from
 * outside.
 */
namespace Windsock.Game;

/// <summary>The player's name and avatar, and the leaderboards. This build signs nobody in and reports no scores.</summary>
public sealed partial class KqSocial : Component
{
    private const string SpendProbabilityKey = "KQSOCIAL_SPEND_PROBABILITY";
    private const string StopAskAutoLoginKey = "KQSOCIAL_STOP_ASK_AUTO_LOGIN";
    private const string DefaultName = "Player";
    private const float AutoLoginDelay = 1.5f;

    public required Texture appleDefaultAvatar;
    public required Texture googleDefaultAvatar;
    public Texture? userAvatar;
    public string userName = "";

    /// <summary>The player is likely to pay, and is spared the interstitials.</summary>
    public bool spendProbability;

    private string safeUserID = "";

    public event Action<Texture, string>? onUpdatedSocialInformation;

    public IPlayerIdentity Identity { get; set; } = new NoPlayerIdentity();

    public bool userIsLoggedIn => Identity.IsSignedIn;

    private static bool HasAccounts => KqBuildConfig.BUILD_PLATFORM is KqPlatformTarget.Android_GooglePlay or KqPlatformTarget.Apple_iOS;

    public void AwakeCustom()
    {
        // Built from the enum's values, so a new leaderboard gets its list and placeholder row
        // without a change here.
        allScores = Enum.GetValues<KqLeaderBoardID>().ToDictionary(board => board, _ => new List<KqSocialScore> { GetEmptyUser() });
        // Combined with or, so a flag that is already true survives a missing or zero preference.
        spendProbability |= Preferences.GetInt(SpendProbabilityKey) == 1;
        // Any stored value but 0 turns the automatic login off.
        if (Preferences.GetInt(StopAskAutoLoginKey) == 0 && HasAccounts)
        {
            After(AutoLoginDelay, Login);
        }
    }

    public void Login()
    {
    }

    public void Logout()
    {
    }

    public void UpdateUserStats()
    {
    }

    public string GetUserName() => userName != "" ? userName : TryGetUserName();

    public string GetUserID() => safeUserID != "" ? safeUserID : TryGetUserID();

    public Texture? GetUserAvatar() => userAvatar ?? TryGetUserAvatar();

    public void NotifyUsernameAndAvatar(Texture? avatar, string name)
    {
        // Without a subscriber it leaves before the default picture is chosen, so userAvatar stays
        // as it was.
        if (!HasAccounts || onUpdatedSocialInformation is null)
        {
            return;
        }

        // Subscribers are promised a picture, so a missing one is replaced. It is also stored, so
        // that GetUserAvatar returns the same one.
        if (avatar is null)
        {
            avatar = googleDefaultAvatar;
            userAvatar = avatar;
        }

        onUpdatedSocialInformation(avatar, name);
    }

    private static string RemoveSpecialCharacters(string text) => text.Trim();

    /// <summary>
    /// Reached only with an empty userName, so a platform with accounts gets the empty name and the
    /// others get the default.
    /// </summary>
    private string TryGetUserName() => HasAccounts ? userName : DefaultName;

    /// <summary>
    /// Stores the default as it returns it, so the next GetUserID finds safeUserID set;
    /// AddScoreToLeaderboard overwrites it when the player's own row arrives.
    /// </summary>
    private string TryGetUserID() => safeUserID = DefaultName;

    /// <summary>
    /// Null is possible only on platforms with accounts, where callers must be ready for a player
    /// without a picture.
    /// </summary>
    private Texture? TryGetUserAvatar() => HasAccounts ? userAvatar : googleDefaultAvatar;
}
