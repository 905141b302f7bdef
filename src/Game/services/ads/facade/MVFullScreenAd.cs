namespace Windsock.Game.Movrin;

/// <summary>What the facade's full-screen ads share. Each <typeparamref name="TAd"/> has a listener of its own.</summary>
public abstract class MVFullScreenAd<TAd>
    where TAd : MVFullScreenAd<TAd>, new()
{
    private static readonly AdType Type = new TAd().Kind;

    internal static AdDisplayListener? Listener { get; private set; }

    protected abstract AdType Kind { get; }

    public static void SetDisplayListener(AdDisplayListener listener) => Listener = listener;

    /// <summary>The network fetches its videos unasked.</summary>
    public static void Fetch()
    {
    }

    public static bool IsAvailable() => MovrinAds.Network?.AdAvailable(Type) ?? false;

    public static void Show() => MovrinAds.Network?.Show(Type, true);
}
