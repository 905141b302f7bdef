/*
 * Spawns count copies of a template, each with two independently drawn horizontal offsets, a
 * height and a random yaw. PassBehindPole and Square targets stand at height 0, while other kinds
 * get a height drawn from Lowest and Ceiling. A count of zero or less spawns nothing.
 */
namespace Windsock.Game;

/// <summary>Where targets appear: at random around the middle of the field, but never right over it.</summary>
internal static class TargetPlacement
{
    private const int Reach = 300;
    private const int ClearMiddle = 50;
    private const int Lowest = 100;
    private const int Ceiling = 200;

    public static void Scatter(Template target, MissionType kind, int count)
    {
        bool standsOnGround = kind is MissionType.PassBehindPole or MissionType.Square;
        for (int i = 0; i < count; i++)
        {
            var place = new Vector3(Offset(), standsOnGround ? 0 : Dice.Play.Whole(Lowest, Ceiling), Offset());
            target.Create(place, Quaternion.FromEuler(0, Dice.Play.Range(0, 180), 0));
        }
    }

    /// <summary>
    /// Redraws until the value is at least 50 away from zero, so 49 is rejected and -50 is kept.
    /// </summary>
    private static int Offset()
    {
        int offset;
        do
        {
            offset = Dice.Play.Whole(-Reach, Reach);
        }
        while (Math.Abs(offset) < ClearMiddle);
        return offset;
    }
}
