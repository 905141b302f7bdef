namespace Windsock.Game;

/// <summary>The accounts of a desktop, where nobody is signed in.</summary>
public sealed class NoPlayerIdentity : IPlayerIdentity
{
    public bool IsSignedIn => false;

    public string LocalUserId => "";

    public void LoadProfiles(IReadOnlyList<string> userIds, Action<IReadOnlyList<PlayerProfile>> loaded) => loaded([]);
}
