namespace Windsock.Content.Services;

/// <summary>The services hub and what its services show.</summary>
public static class ServicesContent
{
    public static void Register(ResourceLibrary library)
    {
        library.AddTemplate("KqTools", hub => hub.Add(new KqTools { _Ads = hub.Add<KqAds>() }));
    }
}
