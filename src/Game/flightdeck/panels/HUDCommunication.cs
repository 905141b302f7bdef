/*
 * Plays the seat-belt sound, if the scene has one to play.
 */
namespace Windsock.Game;

/// <summary>The communications panel.</summary>
public sealed class HUDCommunication : HUDScript
{
    public static void seatBeltOnOff() => Scene.Find<KqPlaneSoundControl>()?.SeatBelt?.Play();
}
