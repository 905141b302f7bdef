using Windsock.Content.Locations;

namespace Windsock.Content.Hud;

/// <summary>
/// The runway as the place to land, when it is near and ahead and runs roughly the way the airplane flies, from either end:
/// its name on the sign, and which way to ease toward its centre line.
/// </summary>
internal static class RunwayAhead
{
    /// <summary>Metres within which the nearer end of the runway is near enough to land on.</summary>
    private const float Near = 2500;

    /// <summary>Degrees within which the runway's line runs the way the airplane flies, and within which its end lies ahead.</summary>
    private const float Along = 30;
    private const float Ahead = 20;

    /// <summary>The share of the runway's length, from the end it is flown from, over which there is room to land on it.</summary>
    private const float Reach = 1 / 3f;

    /// <summary>The words on the way down to the runway, or null when it is not near and ahead.</summary>
    /// <param name="start">The point on the runway where the aircraft starts, and the runway's heading from there.</param>
    /// <param name="step">What to do next on the way down, once on the centre line.</param>
    public static Prompt? Landing(Vector3 position, Vector3 velocity, Vector3 start, float heading, float bank, string step)
    {
        float along = Maths.SignedAngle(Maths.HeadingOf(velocity) - heading);
        bool isReversed = MathF.Abs(along) > 90;
        if (MathF.Abs(isReversed ? Maths.SignedAngle(along + 180) : along) > Along)
        {
            return null;
        }

        // Along the runway the way it is flown: where it begins and ends, where the airplane is, and how far it is to a side.
        Vector3 line = Quaternion.FromEuler(0, isReversed ? heading + 180 : heading, 0).Rotate(Vector3.Forward);
        Vector3 right = Vector3.Normalize(new Vector3(line.Z, 0, -line.X));
        (float first, float last) = isReversed ? (-Airfield.RunwayEnd, -Airfield.RunwayStart) : (Airfield.RunwayStart, Airfield.RunwayEnd);
        Vector3 offset = position - start;
        float down = Vector3.Dot(offset, line);
        float aside = Vector3.Dot(offset, right);
        float toGo = first - down;
        // Past its first third, too little is left to come down onto.
        float wide = (MathF.Max(toGo, 0) * MathF.Tan(Ahead * Maths.DegreesToRadians)) + Airfield.RunwayWidth;
        bool isAhead = down < first + ((last - first) * Reach) && toGo < Near && MathF.Abs(aside) < wide;
        if (!isAhead)
        {
            return null;
        }

        // Off the centre line by more than half the runway's width: a little bank toward it, aimed at its far end.
        Vector3 toLine = (line * (last - down)) - (right * aside);
        string detail = MathF.Abs(aside) < Airfield.RunwayWidth / 2
            ? step
            : KeySteps.Aim(velocity with { Y = 0 }, toLine, bank);
        return Prompt.Descend with { Title = "Land on the runway ahead", InAirplane = detail };
    }
}
