namespace Windsock.Rig;

// Lining up on a straight course and following it.
public sealed partial class AirplanePilot
{
    /// <summary>Turns are flown at least this high, above the scenery.</summary>
    private const float CircuitHeight = 110;
    private const float TargetSlope = 0.24f;

    /// <summary>The last stretch before a target is flown level.</summary>
    private const float LevelStretch = 70;

    /// <summary>A pass further from the point than this has missed it.</summary>
    private const float WidestMiss = 6;

    private float TurnRadius =>
        Tuning.CruiseSpeed * Tuning.CruiseSpeed / (-Physics.Gravity.Y * MathF.Tan(SteepestBank * Maths.DegreesToRadians));

    public override bool FlyThrough(Vector3 point, Vector3 direction)
    {
        var course = new Course(point, ((direction == Vector3.Zero ? point - Position : direction) with { Y = 0 }).Normalized());
        var circuit = MathF.Max(point.Y, CircuitHeight);
        var runIn = MathF.Max(Tuning.CruiseSpeed * (Tuning.RollRate < 80 ? 9 : 7), (circuit - point.Y) / TargetSlope + LevelStretch);
        return LineUp(course, runIn, circuit)
            && Fly(RunIn, () => course.Along(Position) >= 0, 90)
            && Vector3.Distance(Position + Body.CentreOfMass, point + course.Direction * course.Along(Position)) < WidestMiss;

        Controls RunIn()
        {
            var above = (-course.Along(Position) - LevelStretch) * TargetSlope;

            // The descent is begun and ended early by the time that the airplane takes to answer.
            var soon = above - TargetSlope * Speed / ClimbResponse;
            var descending = soon > 0 && point.Y + soon < circuit;
            var height = MathF.Max(Math.Clamp(point.Y + above, point.Y, circuit), RunInFloor(course)) - Body.CentreOfMass.Y;
            var climb = ClimbTo(height, descending ? -TargetSlope * Speed : 0);
            return Steer(climb, BankFor(HeadingOnto(course)), CruiseThrottle + climb / 50);
        }
    }

    /// <summary>Flies out until there is room to turn onto a course a run-in short of its end, at about the given height.</summary>
    private bool LineUp(Course course, float runIn, float height)
    {
        var side = course.Across(Position) < 0 ? -1 : 1;
        var downwind = new Course(course.End + course.Right * (side * 2.2f * TurnRadius), -course.Direction);
        return Fly(() => ClearOf(height, HeadingOnto(downwind)), HasRoom, 180);

        bool HasRoom()
        {
            var offCourse = MathF.Min(MathF.Abs(TurnTo(course.Heading)) / 90, 1) * 0.5f * TurnRadius;
            var heightToLose = MathF.Max(MathF.Abs(Position.Y - height) - 30, 0) * 4;
            return -course.Along(Position) > runIn + offCourse + heightToLose;
        }
    }

    /// <summary>The heading that cuts toward a course and eases onto it.</summary>
    private float HeadingOnto(Course course)
    {
        var lookAhead = Speed * 2.6f * MathF.Max(1, 110 / Tuning.RollRate);
        var across = course.Across(Position);
        return course.Heading - MathF.Atan(across / lookAhead * (1 + MathF.Abs(across) / (2 * TurnRadius))) * Maths.RadiansToDegrees;
    }
}
