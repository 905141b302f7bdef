namespace Windsock.Game;

/// <summary>The small icons that a notification can carry.</summary>
public enum NotificationIcon
{
    Bell,
    Clock,
    Event,
    Heart,
    Message,
    Star,
}
