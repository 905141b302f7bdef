namespace Windsock.Game;

/// <summary>Opens the addresses that are settings of the build. One that is not set is logged, and opens nothing.</summary>
public static class StoreLinks
{
    /// <summary>The address with the id in place of "{id}", or no address while either is not set.</summary>
    public static string WithId(string address, string id) => id == "" ? "" : address.Replace("{id}", id);

    public static void Open(string purpose, string address)
    {
        if (address == "")
        {
            Log.Warning($"[StoreLinks] This build has no address for {purpose}.");
            return;
        }

        App.OpenUrl(address);
    }

    /// <summary>Opens the address of the store that the build is for. The other targets have no store pages.</summary>
    public static void OpenForPlatform(string purpose, string android, string iOS, string macOS)
    {
        string? address = KqBuildConfig.BUILD_PLATFORM switch
        {
            KqPlatformTarget.Android_GooglePlay => android,
            KqPlatformTarget.Apple_iOS => iOS,
            KqPlatformTarget.Apple_MacOSX => macOS,
            _ => null,
        };
        if (address is not null)
        {
            Open(purpose, address);
        }
    }
}
