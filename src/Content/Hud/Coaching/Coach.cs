using Windsock.Content.Missions;
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>The hints of the easy missions: where the target is while it is not ahead, and how to land.</summary>
internal sealed class Coach : Component
{
    private const int LastEasyMission = 3;
    private const float Period = 0.5f;
    private const float AirborneHeight = 10;
    private const float TurningHeight = 50;
    private const float GroundHeight = 3;

    /// <summary>Beyond this many degrees to a side, the way round is told before the height.</summary>
    private const float AheadAngle = 30;

    /// <summary>A target this close to the line of flight, in degrees, is ahead, however wide it would be passed.</summary>
    private const float AimAngle = 3;

    /// <summary>A target that would be passed by less than this, to a side or above or below, is ahead.</summary>
    private const float MissWidth = 12;

    /// <summary>Once ahead, a target stays ahead until the line of flight misses it by this many times as much.</summary>
    private const float StayAhead = 1.6f;

    /// <summary>Degrees by which the line of flight must pass to the other side of the target to change the advice on height.</summary>
    private const float PathMargin = 1.5f;

    /// <summary>A target at most this far above or below is at the aircraft's height, as far as turning toward it goes.</summary>
    private const float SameHeight = 15;

    /// <summary>A target seen steeper than this, above or below, is too close for an airplane to dive or climb onto.</summary>
    private const float SteepestAngle = 30;

    /// <summary>A bank that a new pilot holds comfortably. A target inside the circle that it turns is too close to turn onto.</summary>
    private const float TurningBank = 30;

    private const float FullCircle = 360;

    /// <summary>How far to fly away from a target that was too close, in radii of a comfortable turn.</summary>
    private const float LeavingRadii = 2.5f;

    public required MissionController mission;
    public required SceneObject sign;
    public required UiImage picture;
    public required UiText title;
    public required UiText detail;

    private MissionsColliders? leaving;
    private float leavingDistance;

    /// <summary>Degrees turned while the same side was named, and the heading when it was last named.</summary>
    private float circled;
    private float namedHeading;
    private Prompt? named;
    private Transform? circling;

    private bool isAhead;
    private bool wasUnder;

    public static void Fit(HudScreen screen, MissionController mission)
    {
        UiImage bubble = screen.Notices.Advice("Coach", "", "", indent: 42).Hidden();
        screen.Root.Add(new Coach
        {
            mission = mission,
            sign = bubble.Owner,
            picture = bubble.Icon("Picture", Icons.Help, 32, Theme.Accent).At(Anchors.Left, 14),
            title = bubble.Owner.RequireChild("Title").Require<UiText>(),
            detail = bubble.Owner.RequireChild("Detail").Require<UiText>(),
        });
    }

    protected override void OnStart()
    {
        if (KqGameManager.currentMission?.menuOrder <= LastEasyMission)
        {
            Every(Period, Period, Advise);
        }
    }

    /// <summary>The target that takes the least turning, or null when none is left.</summary>
    private static MissionsColliders? EasiestTarget(Transform aircraft)
    {
        MissionsColliders? best = null;
        float bestTurn = float.MaxValue;
        foreach (MissionsColliders target in Scene.Active<MissionsColliders>())
        {
            float turn = MathF.Abs(Turn(aircraft, Targets.CentreOf(target) - aircraft.Position));
            if (turn < bestTurn)
            {
                (best, bestTurn) = (target, turn);
            }
        }

        return best;
    }

    private static float Turn(Transform aircraft, Vector3 way) => Maths.SignedAngle(Maths.HeadingOf(way) - aircraft.Euler.Y);

    private static float Slope(Vector3 way) => MathF.Atan2(way.Y, Level(way)) * Maths.RadiansToDegrees;

    private static float Level(Vector3 way) => new Vector2(way.X, way.Z).Length();

    /// <summary>
    /// Whether flying on as now misses a target by more than it may, with the angle between the line of flight and the way to
    /// it: the nearer the target, the finer the aim that it asks.
    /// </summary>
    private static bool IsOff(float angle, float distance) =>
        MathF.Abs(angle) > AimAngle && distance * MathF.Sin(MathF.Min(MathF.Abs(angle), 90) * Maths.DegreesToRadians) > MissWidth;

    /// <summary>The radius of a level turn at the comfortable bank.</summary>
    private static float ComfortableRadius(Vector3 velocity) =>
        Level(velocity) * Level(velocity) / (-Physics.Gravity.Y * MathF.Tan(TurningBank * Maths.DegreesToRadians));

    /// <summary>
    /// Whether the target lies inside the circle of a comfortable turn toward it, where turning on only circles it. That is so
    /// when its distance is less than the circle's chord toward it, 2 r sin(turn).
    /// </summary>
    private static bool IsInsideTurn(Vector3 velocity, Vector3 way, float turn) =>
        Level(way) < 2 * ComfortableRadius(velocity) * MathF.Sin(MathF.Abs(turn) * Maths.DegreesToRadians);

    private void Advise()
    {
        Prompt? prompt = PlayerAircraft.IsFlown && PlayerAircraft.Find() is { } aircraft ? Choose(aircraft.Transform) : null;
        sign.Active = prompt is not null;
        if (prompt is not null)
        {
            (picture.Sprite, title.Text, detail.Text) = (prompt.Picture, prompt.Title, prompt.Means);
        }
    }

    private Prompt? Choose(Transform aircraft)
    {
        float height = aircraft.Position.Y;
        if (mission.manouversCompleteds)
        {
            // Only a descent leads on to stopping: the run to take off again after a crash does not.
            bool isRolling = aircraft.Owner.Require<Body>().Velocity.Length() > 1;
            return height > GroundHeight ? Prompt.Descend : isRolling && sign.Active ? Prompt.Stop : null;
        }

        MissionsColliders? target = EasiestTarget(aircraft);
        if (height < AirborneHeight || target is null)
        {
            return null;
        }

        Vector3 way = Targets.CentreOf(target) - aircraft.Position;
        return height < TurningHeight && way.Y > TurningHeight ? Prompt.Climb : Circling(aircraft, target, Point(aircraft, target, way));
    }

    /// <summary>
    /// A pilot who turns a whole circle toward the side named, and still has the target on that side, is circling it at a
    /// shallower bank than the comfortable one, and is told to fly away from it instead.
    /// </summary>
    private Prompt? Circling(Transform aircraft, MissionsColliders target, Prompt? prompt)
    {
        // A rotorcraft that circles can stop and turn on the spot, so the side stays the advice.
        if (AircraftsPrefab.IsHelicopter)
        {
            return prompt;
        }

        // A reset puts a new aircraft on the runway, whose turn to its heading there is no circling.
        float heading = aircraft.Euler.Y;
        if (aircraft != circling)
        {
            (circling, named) = (aircraft, null);
        }

        bool isSide = prompt is { Side: not 0 };
        circled = isSide && prompt?.Side == named?.Side ? circled + MathF.Abs(Maths.SignedAngle(heading - namedHeading)) : 0;
        (named, namedHeading) = (prompt, heading);
        if (circled < FullCircle)
        {
            return prompt;
        }

        Leave(target, Level(Targets.CentreOf(target) - aircraft.Position));
        return Prompt.TooClose;
    }

    private void Leave(MissionsColliders target, float distance) => (leaving, leavingDistance, circled) = (target, distance, 0);

    private Prompt? Point(Transform aircraft, MissionsColliders target, Vector3 way)
    {
        // An airplane goes along its flight path. A rotorcraft cruises nose down, climbs by its throttle and turns on the spot.
        bool isAirplane = !AircraftsPrefab.IsHelicopter;
        Body body = aircraft.Owner.Require<Body>();
        float turn = Turn(aircraft, way);
        float climb = Slope(way) - (isAirplane ? Slope(body.Velocity) : 0);
        bool isAside = IsOff(turn, Level(way));
        bool isOffLevel = IsOff(climb, way.Length());

        // Where flying on as now passes through the target, nothing else is said, even as the wing brushes it.
        isAhead = isAirplane && Miss(body.Velocity, way) < MissWidth * (isAhead ? StayAhead : 1);
        if (isAhead || (!isAside && !isOffLevel))
        {
            return Prompt.Ahead;
        }

        if (isAirplane && (IsHeld(body, target, way) || IsTooClose(body, target, way, turn, isAside)))
        {
            return Prompt.TooClose;
        }

        // Far to a side, the way round comes first. Nearly ahead, the height does, so that there is room to gain or lose it.
        bool isAround = (MathF.Abs(turn) > AheadAngle && isAside) || !isOffLevel;
        // The path is taken to cross the target's line only once it is clearly on the other side, which keeps "below" and
        // "you would pass under it" from taking turns while the pilot eases toward it.
        wasUnder = MathF.Abs(climb) < PathMargin ? wasUnder : climb > 0;
        return isAround ? Prompt.Toward(turn < 0, HeightTo(way)) : Height(wasUnder, Slope(way));
    }

    /// <summary>How widely the line of flight passes the target ahead; a target behind is missed altogether.</summary>
    private static float Miss(Vector3 velocity, Vector3 way)
    {
        float speed = velocity.Length();
        float along = speed > 1 ? Vector3.Dot(way, velocity) / speed : 0;
        return along > 0 ? (way - (velocity * (along / speed))).Length() : float.MaxValue;
    }

    /// <summary>Whether a turn toward the target should also climb (1), go down (-1) or keep the height (0).</summary>
    private static int HeightTo(Vector3 way) => MathF.Abs(way.Y) < SameHeight ? 0 : Math.Sign(way.Y);

    /// <summary>An airplane climbing past a target that is above it, or diving past one below, is told of its path.</summary>
    private static Prompt Height(bool isUnder, float slope) => (isUnder, slope > 0) switch
    {
        (true, true) => Prompt.Above,
        (true, false) => Prompt.PassUnder,
        (false, false) => Prompt.Below,
        (false, true) => Prompt.PassOver,
    };

    /// <summary>
    /// Once told that a target is too close, the pilot is told so until it is far enough to turn back onto, which keeps the
    /// advice from changing to a turn and back again while the pilot flies away.
    /// </summary>
    private bool IsHeld(Body body, MissionsColliders target, Vector3 way)
    {
        if (leaving != target || Level(way) > MathF.Max(LeavingRadii * ComfortableRadius(body.Velocity), 2 * leavingDistance))
        {
            leaving = null;
        }

        return leaving == target;
    }

    /// <summary>An airplane cannot turn onto a target inside its comfortable circle, nor dive or climb onto a steep one.</summary>
    private bool IsTooClose(Body body, MissionsColliders target, Vector3 way, float turn, bool isAside)
    {
        if ((isAside && IsInsideTurn(body.Velocity, way, turn)) || MathF.Abs(Slope(way)) > SteepestAngle)
        {
            Leave(target, Level(way));
        }

        return leaving == target;
    }
}
