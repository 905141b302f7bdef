/*
 * Builds notification records and returns their ids without scheduling anything. Send and
 * SendWithAppIcon fill a record through Compose, which draws a random id, while SendNotification
 * takes its id from the caller; all three end in SendCustom, which hands the id back. No state is
 * kept between calls, so the cancel methods have nothing to act on.
 */
namespace Windsock.Game;

/// <summary>Composes local notifications and answers with their ids. This build delivers none, so it has none to cancel.</summary>
public sealed class KqLocalNotification : Component
{
    // The classes that an Android package would deliver through.
    public const string FullClassName = "windsock.notifications.Controller";
    public const string MainActivityClassName = "windsock.MainActivity";

    private const string AppIcon = "app_icon";

    private static readonly TimeSpan SampleDelay = TimeSpan.FromSeconds(5);

    public static int Send(TimeSpan delay, string title, string message, Color color, NotificationIcon icon) =>
        SendCustom(Compose(delay, title, message, color, icon));

    /// <summary>
    /// The with expression copies the composed record, so the id drawn in Compose is the one
    /// returned.
    /// </summary>
    public static int SendWithAppIcon(TimeSpan delay, string title, string message, Color color, NotificationIcon icon) =>
        SendCustom(Compose(delay, title, message, color, icon) with { LargeIcon = AppIcon });

    public static int SendCustom(NotificationParams notification) => notification.Id;

    /// <summary>
    /// The fixed ticker replaces the record's default, which would repeat the message.
    /// </summary>
    public static void SendNotification(int id, long seconds, string title, string text) =>
        SendCustom(new NotificationParams(id, TimeSpan.FromSeconds(seconds), title, text)
        {
            Ticker = "Ticker",
            SmallIcon = NotificationIcon.Bell,
            SmallIconColor = Color.Hex(0xFF4444),
            LargeIcon = AppIcon,
        });

    public static void Cancel(int id)
    {
    }

    public static void CancelAll()
    {
    }

    /// <summary>Packs a colour as 0xRRGGBB.</summary>
    public static int ColotToInt(Color color) => (ToByte(color.R) << 16) | (ToByte(color.G) << 8) | ToByte(color.B);

    /// <summary>
    /// The enum member's name is part of the result, so Bell gives "anp_bell" and renaming a member
    /// changes its icon name.
    /// </summary>
    public static string GetSmallIconName(NotificationIcon icon) => "anp_" + icon.ToString().ToLowerInvariant();

    public void ScheduleSimple() =>
        Send(SampleDelay, "Simple notification", "Customize icon and color", new Color(1, 0.3f, 0.15f), NotificationIcon.Bell);

    public void ScheduleNormal() =>
        SendWithAppIcon(SampleDelay, "Notification", "Notification with app icon", new Color(0, 0.6f, 1), NotificationIcon.Message);

    public void CancelAllNonStatic() => CancelAll();

    /// <summary>
    /// Clamped before scaling, so that a channel above 1 cannot spill into its neighbour's bits in
    /// ColotToInt. For example, 0.15 becomes 38.25 and rounds to 38.
    /// </summary>
    private static int ToByte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);

    /// <summary>
    /// The id is random and not negative, so a caller learns it only from the return value of the
    /// send method.
    /// </summary>
    private static NotificationParams Compose(TimeSpan delay, string title, string message, Color color, NotificationIcon icon) =>
        new(Dice.Cosmetic.Whole(0, int.MaxValue), delay, title, message) { SmallIcon = icon, SmallIconColor = color };
}
