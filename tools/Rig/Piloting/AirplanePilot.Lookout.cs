namespace Windsock.Rig;

// Looking out: the land, the trees and the buildings along the way ahead, and a way round what cannot be climbed over.
public sealed partial class AirplanePilot
{
    /// <summary>The height kept above the scenery on the way from one target to the next.</summary>
    private const float GroundClearance = 45;

    /// <summary>The least height kept above the scenery on a run-in, which is flown low by design.</summary>
    private const float RunInClearance = 15;

    /// <summary>What is flown over by a margin smaller than this counts as in the way.</summary>
    private const float PassingMargin = 25;

    private const float LookAheadSeconds = 22;
    private const float SampleSpacing = 40;
    private const float Overhead = 3000;

    /// <summary>Each look ahead is kept for this long, as a pilot glances out rather than stares.</summary>
    private const float GlancePeriod = 0.25f;

    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Water);

    /// <summary>Turns tried, nearest first, when the way straight on is barred.</summary>
    private static readonly float[] Detours = [0, 30, -30, 60, -60, 90, -90, 135, -135, 180];

    private double glancedAt = double.NegativeInfinity;
    private float glancedHeading;
    private (float Heading, float Floor) glance;

    /// <summary>The top of what stands under a point: the land, or a tree or a building on it.</summary>
    private static float GroundUnder(Vector3 point)
    {
        var seen = Physics.CastRay(point with { Y = Overhead }, Vector3.Down, Overhead, Scenery, out var hit) && hit.Collider.Body is null;
        return seen ? MathF.Max(hit.Point.Y, 0) : 0;
    }

    /// <summary>The highest scenery within a wingspan or so of a straight line flown out from here.</summary>
    private float HighestAlong(float heading, float distance)
    {
        var along = DirectionOf(heading);
        var across = Vector3.Cross(Vector3.Up, along) * MathF.Min(0.25f * TurnRadius, 60);
        var highest = 0f;
        for (var reach = SampleSpacing; reach <= distance; reach += SampleSpacing)
        {
            var ahead = Position + along * reach;
            highest = MathF.Max(highest, MathF.Max(GroundUnder(ahead), MathF.Max(GroundUnder(ahead + across), GroundUnder(ahead - across))));
        }

        return highest;
    }

    /// <summary>
    /// Whether a straight line from here rises into the scenery before the airplane, climbing at least as it is climbing now,
    /// could be over it.
    /// </summary>
    private bool IsBarred(float heading, float distance)
    {
        var along = DirectionOf(heading);
        var gradient = MathF.Max(Velocity.Y, 0) / MathF.Max((Velocity with { Y = 0 }).Length(), 1);
        for (var reach = SampleSpacing; reach <= distance; reach += SampleSpacing)
        {
            if (GroundUnder(Position + along * reach) + PassingMargin > Position.Y + reach * gradient)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The heading nearest the wanted one that is not barred, and the height that clears the scenery along it.</summary>
    private (float Heading, float Floor) LookOut(float heading)
    {
        if (Clock.Now - glancedAt < GlancePeriod && MathF.Abs(Maths.SignedAngle(heading - glancedHeading)) < 5)
        {
            return glance;
        }

        var distance = Speed * LookAheadSeconds;
        var clear = Detours.Select(turn => heading + turn).FirstOrDefault(way => !IsBarred(way, distance), heading);
        glancedAt = Clock.Now;
        glancedHeading = heading;
        glance = (clear, HighestAlong(clear, distance) + GroundClearance);
        return glance;
    }

    /// <summary>The controls that lead to a height and a heading, or over or round the scenery that is in the way.</summary>
    private Controls ClearOf(float height, float heading)
    {
        var (way, floor) = LookOut(heading);
        return Toward(MathF.Max(height, floor), way);
    }

    /// <summary>
    /// The height that clears the scenery up to just short of the point, both along the course and along the way that the
    /// airplane is going while it turns onto it.
    /// </summary>
    private float RunInFloor(Course course)
    {
        var distance = MathF.Min(-course.Along(Position) - SampleSpacing / 2, Speed * LookAheadSeconds * 0.5f);
        return distance < SampleSpacing
            ? 0
            : MathF.Max(HighestAlong(course.Heading, distance), HighestAlong(Maths.HeadingOf(Velocity), distance)) + RunInClearance;
    }
}
