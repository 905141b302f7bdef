using Windsock.Content.Locations;

namespace Windsock.Content.Hud;

/// <summary>
/// Looks along the path that an airplane will fly, its turn and its climb or sink included, for the solid scenery that it
/// would meet: a hill, trees, a building or a tower, and how many seconds away, with how far above the path it stands.
/// </summary>
internal static class FlightLookout
{
    /// <summary>Seconds of flight ahead that are looked along, and the seconds between one point of the path and the next.</summary>
    public const float LookAhead = 14;
    private const float Step = 0.5f;
    private const int Points = (int)(LookAhead / Step);

    /// <summary>Slices of each step over which the turn is followed.</summary>
    private const int Slices = 5;
    private const float Tick = Step / Slices;

    /// <summary>Seconds from words on the sign to the first pull taking hold, for a pilot who reads a second and a half late.</summary>
    public const float Reading = 2.5f;

    /// <summary>Metres below the path that must be clear, for the wing tips and the wheels.</summary>
    public const float Clearance = 20;

    /// <summary>The flat land and water stand under the path all the way, so only a path that goes into them is in the way.</summary>
    private const float LandClearance = 3;

    /// <summary>Bank beyond which no steeper turn is foreseen, and below which the wings count as level.</summary>
    private const float SteepestBank = 60;
    private const float LevelBank = 3;

    private const float Above = 2000;

    /// <summary>How far into what a ray met the top of it is looked for.</summary>
    private const float Into = 1;

    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Water);

    /// <summary>What stands in the path, in how many seconds, and how many metres higher than the path there its top is.</summary>
    public readonly record struct Sighting(string What, float Seconds, float Above);

    /// <summary>
    /// The first solid that the path meets within the seconds looked along, or null when the way is clear. The bank is kept
    /// for a pilot's reading time, then rolled by taps toward the bank wanted; a climb, in metres a second, is added from then on.
    /// </summary>
    public static Sighting? Along(Vector3 position, Vector3 velocity, float bank, float? wanted = null, float climb = 0)
    {
        Vector3 level = velocity with { Y = 0 };
        float speed = level.Length();
        if (speed < 1)
        {
            return null;
        }

        Vector3 along = level / speed;
        Vector3 from = position;
        Vector3 to = position;
        float rolled = bank;
        for (int i = 1; i <= Points * Slices; i++)
        {
            float seconds = i * Tick;
            if (seconds > Reading)
            {
                rolled = MoveToward(rolled, wanted ?? bank, KeySteps.BankPerTap / KeySteps.TapEvery * Tick);
            }

            // A banked airplane turns at g tan(bank) / speed, in radians a second, to the right for a positive bank.
            float rate = MathF.Abs(rolled) < LevelBank ? 0
                : -Physics.Gravity.Y * MathF.Tan(Math.Clamp(rolled, -SteepestBank, SteepestBank) * Maths.DegreesToRadians) / speed;
            along = Vector3.Normalize(along + (new Vector3(along.Z, 0, -along.X) * (rate * Tick)));
            to += (along * (speed * Tick)) + (Vector3.UnitY * ((velocity.Y + (seconds > Reading ? climb : 0)) * Tick));
            if (i % Slices != 0)
            {
                continue;
            }

            // A face or a tower that the path runs into, a clearance below it, and then the land or a roof under the path.
            if (i > Slices && Seen(from, to, seconds) is { } met)
            {
                return met;
            }

            from = to;
        }

        return null;
    }

    private static Sighting? Seen(Vector3 from, Vector3 to, float seconds)
    {
        Vector3 low = from + (Vector3.Down * Clearance);
        Vector3 stretch = to - from;
        if (Physics.CastRay(low, stretch, stretch.Length(), Scenery, out RayHit face) && face.Collider.Body is null && !IsFlat(face.Collider))
        {
            float at = seconds - (Step * (1 - (face.Distance / stretch.Length())));
            return Sight(face.Point + (Vector3.Normalize(stretch with { Y = 0 }) * Into), from.Y, at) ?? new(Name(face.Collider), at, 0);
        }

        return Sight(to, to.Y, seconds);
    }

    private static float MoveToward(float value, float target, float most) =>
        value + Math.Clamp(target - value, -most, most);

    /// <summary>What stands under a point, when its top is less than the clearance below a path at that height.</summary>
    private static Sighting? Sight(Vector3 point, float path, float seconds)
    {
        // The hills are solid as they are drawn, so the first solid that a ray from above meets is what stands there.
        if (!Physics.CastRay(point with { Y = MathF.Max(path, 0) + Above }, Vector3.Down, 2 * Above, Scenery, out RayHit top)
            || top.Collider.Body is not null || top.Point.Y + (IsFlat(top.Collider) ? LandClearance : Clearance) < path)
        {
            return null;
        }

        return new Sighting(Name(top.Collider), seconds, top.Point.Y - path);
    }

    private static bool IsFlat(Collider solid) => solid.Owner.Layer is Layers.Ground or Layers.Water;

    private static string Name(Collider solid) => IsFlat(solid) ? "Ground" : solid.Owner.Name switch
    {
        Hill.SolidName or HillWall.SolidName => "Hill",
        CameraFloor.TreeName or "Wood" => "Trees",
        City.BlockName or Village.HouseName => "Building",
        _ => "Tower",
    };
}
