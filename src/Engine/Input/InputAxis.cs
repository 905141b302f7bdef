namespace Windsock.Engine;

/// <summary>A named value from -1 to 1 worked by two keys. With only a positive key it also serves as a named button.</summary>
/// <param name="Rise">How fast a held key moves the value outward, per real second.</param>
/// <param name="Fall">How fast the value returns toward zero, per real second.</param>
public sealed record InputAxis(string Name, Key Negative, Key Positive, float Rise = 3, float Fall = 3)
{
    internal float Advance(float value, float seconds)
    {
        int target = Input.Direction(Negative, Positive);
        bool outward = target != 0 && value * target >= 0;
        return outward ? Maths.MoveTowards(value, target, Rise * seconds) : Maths.MoveTowards(value, 0, Fall * seconds);
    }
}
