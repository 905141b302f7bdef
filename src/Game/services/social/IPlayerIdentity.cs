/*
 * Gives KqSocial the sign-in state, the local user's id and, through a callback, player profiles.
 */
namespace Windsock.Game;

/// <summary>The platform's player accounts.</summary>
public interface IPlayerIdentity
{
    bool IsSignedIn { get; }

    string LocalUserId { get; }

    void LoadProfiles(IReadOnlyList<string> userIds, Action<IReadOnlyList<PlayerProfile>> loaded);
}
