/*
 * Carries one notification as a record whose id, delay and texts come through the constructor,
 * while the rest starts from defaults that an initializer can override.
 */
namespace Windsock.Game;

/// <summary>Everything about one local notification.</summary>
public sealed record NotificationParams(int Id, TimeSpan Delay, string Title, string Message)
{
    /// <summary>
    /// Taken from Message at construction; a later with expression that changes Message leaves the
    /// ticker as it was.
    /// </summary>
    public string Ticker { get; init; } = Message;

    public bool Sound { get; init; } = true;

    public bool Vibrate { get; init; } = true;

    public bool Light { get; init; } = true;

    public NotificationIcon SmallIcon { get; init; }

    public Color SmallIconColor { get; init; }

    public string LargeIcon { get; init; } = "";
}
