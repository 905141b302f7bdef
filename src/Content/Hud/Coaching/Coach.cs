using Windsock.Content.Missions;
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>
/// The hints of the easy missions: where the target is, how to land, and for an airplane the one thing to do next with the
/// keys, from the bank, heading and height that it has, as an instructor beside a new pilot would say it.
/// </summary>
internal sealed class Coach : Component
{
    private const int LastEasyMission = 3;
    private const float Period = 0.25f;

    /// <summary>Seconds that a throttle asked for is kept, so that the advice does not swing from one key to another.</summary>
    private const float PowerHold = 6;
    private const float AirborneHeight = 10;
    private const float TurningHeight = 50;
    private const float GroundHeight = 3;

    /// <summary>Seconds that a warning of what stands in the way down is kept once the path no longer meets it.</summary>
    private const float WarningHold = 5;

    /// <summary>Beyond this many degrees to a side, the way round is told before the height.</summary>
    private const float AheadAngle = 30;

    /// <summary>A target this close to the line of flight, in degrees, is ahead, however wide it would be passed.</summary>
    private const float AimAngle = 3;

    /// <summary>A target that would be passed by less than this, to a side or above or below, is ahead.</summary>
    public const float MissWidth = 12;

    /// <summary>Once ahead, a target stays ahead until the line of flight misses it by this many times as much.</summary>
    private const float StayAhead = 1.6f;

    /// <summary>Degrees by which the line of flight must pass to the other side of the target to change the advice on height.</summary>
    private const float PathMargin = 1.5f;

    /// <summary>A target at most this far above or below is at the aircraft's height, as far as the throttle goes.</summary>
    private const float SameHeight = 15;

    /// <summary>Metres by which the target's height must pass the edge of the same height to change the throttle asked for.</summary>
    private const float PowerSlack = 5;

    /// <summary>A target seen steeper than this, above or below, is too close for an airplane to dive or climb onto.</summary>
    private const float SteepestAngle = 30;

    /// <summary>Degrees to the side and in height within which the target is lined up, and within which it then stays so.</summary>
    private const float LinedUp = 6;
    private const float StayLinedUp = 16;

    /// <summary>Nearly ahead, the advice swaps between side and height once the other would miss by this many times as much.</summary>
    private const float SwapMiss = 1.5f;

    /// <summary>The named heading stays until the way to the target has moved this many degrees from it.</summary>
    private const float HeadingSlack = 10;

    /// <summary>A target that has gone this far round behind stays on the side it was named, rather than swapping sides.</summary>
    private const float BehindAngle = 150;

    private const float FullCircle = 360;

    /// <summary>How far to fly away from a target that was too close, in radii of a comfortable turn.</summary>
    private const float LeavingRadii = 1.5f;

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
    private bool isSideFirst;
    private bool isLinedUp;

    /// <summary>The side and heading last named for a turn, and the throttle asked for, since when.</summary>
    private int side;
    private int heading = -1;
    private Power power = Power.Level;
    private double powerSince = double.MinValue;

    /// <summary>The aircraft flown, and whether it is not the first of the flight, which a reset brought and must take off again.</summary>
    private Transform? flown;
    private bool isAfterReset;

    private RotorcraftSteps? rotorcraft;
    private readonly HazardAhead hazard = new();

    /// <summary>The airplane led down, and whether a reset has put it back on the runway, to take off and climb again.</summary>
    private Transform? landing;
    private bool isClimbingOut;

    /// <summary>What was seen in the way down, and until when it is told.</summary>
    private string? obstacle;
    private double obstacleUntil;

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
            rotorcraft = AircraftsPrefab.IsHelicopter ? new RotorcraftSteps(AircraftsPrefab.selectedAircraft) : null;
            KeySteps.Fit(AircraftsPrefab.selectedAircraft);
            LandingSteps.Fit(AircraftsPrefab.selectedAircraft);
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

    /// <summary>
    /// The radius of a level turn at the bank that the steps lead a new pilot on the keys to. A target inside the circle that it
    /// turns is too close to turn onto.
    /// </summary>
    private static float ComfortableRadius(Vector3 velocity) => Level(velocity) * Level(velocity)
        / (-Physics.Gravity.Y * MathF.Tan(KeySteps.TurnBank(velocity.Length()) * Maths.DegreesToRadians));

    /// <summary>
    /// Whether the target lies inside the circle of a comfortable turn toward it, where turning on only circles it. That is so
    /// when its distance is less than the circle's chord toward it, 2 r sin(turn).
    /// </summary>
    private static bool IsInsideTurn(Vector3 velocity, Vector3 way, float turn) =>
        Level(way) < 2 * ComfortableRadius(velocity) * MathF.Sin(MathF.Abs(turn) * Maths.DegreesToRadians);

    private void Advise()
    {
        // An aircraft that a reset has taken away is let go of, with what was kept of its flight.
        if (flown.IsMissing() && flown is not null)
        {
            (flown, circling, named, isAfterReset) = (null, null, null, true);
        }

        // One taken away on the way down is put back on the runway, from where it takes off and climbs before it is led down.
        if (landing.IsMissing() && landing is not null)
        {
            (landing, isClimbingOut, isAfterReset) = (null, true, true);
        }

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
            return Landing(aircraft);
        }

        if (flown != aircraft)
        {
            isAfterReset |= flown is not null;
            flown = aircraft;
        }

        MissionsColliders? target = EasiestTarget(aircraft);
        if (target is null)
        {
            return null;
        }

        Vector3 way = Targets.CentreOf(target) - aircraft.Position;
        if (rotorcraft is not null)
        {
            Body body = aircraft.Owner.Require<Body>();
            return rotorcraft.Step(way, body.Velocity, aircraft.Forward, Maths.SignedAngle(aircraft.Euler.X), Turn(aircraft, way));
        }

        if (height < GroundHeight)
        {
            return TakeOff();
        }

        if (height < AirborneHeight)
        {
            return Climbing(aircraft);
        }

        // What stands in the path comes before the target, and the full power that it asks for is kept as any throttle is.
        if (hazard.Warn(aircraft.Position, aircraft.Owner.Require<Body>().Velocity, BankOf(aircraft), Clock.Now) is { } warning)
        {
            if (power != Power.Climb)
            {
                (power, powerSince) = (Power.Climb, Clock.Now);
            }

            return Circling(aircraft, target, warning);
        }

        return height < TurningHeight && way.Y > TurningHeight ? Climbing(aircraft) : Circling(aircraft, target, Point(aircraft, target, way));
    }

    /// <summary>
    /// The way down, and the stop. A rotorcraft sinks straight down on the key below its hover. An airplane is led onto the
    /// runway when it is near and ahead, else onto clear ground ahead, up over what stands in the way first, and down a step at a
    /// time; one that a reset has put back on the runway takes off and climbs before it is led down again.
    /// </summary>
    private Prompt? Landing(Transform aircraft)
    {
        Body body = aircraft.Owner.Require<Body>();
        // Only a descent leads on to stopping: the sign goes once stopped, which is when a held brake may be let go.
        bool isRolling = body.Velocity.Length() > 1;
        if (rotorcraft is not null)
        {
            return aircraft.Position.Y <= GroundHeight ? isRolling && sign.Active ? Prompt.Stop : null
                : Prompt.Descend with { InRotorcraft = $"Level off and sink (key {rotorcraft.SinkKey})" };
        }

        landing ??= aircraft;

        // On the wheels, as the gear tells it: a tree top or a roof under the airplane is no ground to stop on.
        float above = LandingLookout.HeightAbove(aircraft.Position);
        KqWheelsManager? wheels = aircraft.Owner.Get<KqWheelsManager>();
        bool isOnGround = wheels?.grounded ?? above < GroundHeight;
        isClimbingOut &= above < LandingSteps.ClimbOutHeight;
        if (isClimbingOut)
        {
            return isOnGround ? TakeOff() : Climbing(aircraft);
        }

        if (isOnGround)
        {
            return isRolling && sign.Active ? Prompt.Stop with { InAirplane = LandingSteps.Rolling(body.Velocity.Length()) } : null;
        }

        string step = LandingSteps.Step(BankOf(aircraft), isGearDown: wheels is not { gearDown: false });
        return InTheWay(aircraft, body) ?? Runway(aircraft, body, step) ?? Prompt.Descend with { InAirplane = step };
    }

    /// <summary>What stands in the way down, told for a while once seen, so that the words do not swing as the path wavers.</summary>
    private Prompt? InTheWay(Transform aircraft, Body body)
    {
        if (LandingLookout.InTheWay(aircraft.Position, body.Velocity) is { } seen)
        {
            (obstacle, obstacleUntil) = (seen, Clock.Now + WarningHold);
        }

        if (obstacle is null || Clock.Now > obstacleUntil)
        {
            obstacle = null;
            return null;
        }

        return Prompt.Climb with
        {
            Title = $"{obstacle} in the way ahead",
            InAirplane = $"Climb over: {(KeySteps.Throttle(Demand(Power.Climb)) is null ? "keep " : "")}{Power.Climb.Words}",
        };
    }

    private static Prompt? Runway(Transform aircraft, Body body, string step) => Scene.Find<LoadAircraftOfMenu>() is { } start
        ? RunwayAhead.Landing(aircraft.Position, body.Velocity, start.initpos, start.initRot.Y, BankOf(aircraft), step)
        : null;

    /// <summary>On the runway, once the first hints have gone, and again after a reset, where they are not shown again.</summary>
    private Prompt TakeOff() => Prompt.TakeOff with
    {
        Title = isAfterReset ? Prompt.TakeOff.Title : "Take off",
        InAirplane = KeySteps.IsLever(Power.Climb) ? "Gain speed, then pull back (Down)" : Power.Climb.Words,
    };

    private Prompt Climbing(Transform aircraft)
    {
        float climb = aircraft.Owner.Require<Body>().Velocity.Y;
        return Prompt.Climb with
        {
            InAirplane = KeySteps.Levelling(BankOf(aircraft)) ?? KeySteps.Throttle(Ask(Power.Climb))
                ?? (climb < KeySteps.SlowClimb ? "Nose up a little (tap Down)" : $"Climbing: keep {Power.Climb.Words}"),
        };
    }

    /// <summary>
    /// A pilot who turns a whole circle toward the side named, and still has the target on that side, is circling it at a
    /// shallower bank than the comfortable one, and is told to fly away from it instead.
    /// </summary>
    private Prompt? Circling(Transform aircraft, MissionsColliders target, Prompt? prompt)
    {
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

    private Prompt? Point(Transform aircraft, MissionsColliders target, Vector3 way)
    {
        // An airplane goes along its flight path.
        Body body = aircraft.Owner.Require<Body>();
        float turn = Turn(aircraft, way);
        float climb = Slope(way) - Slope(body.Velocity);
        bool isAside = IsOff(turn, Level(way));
        bool isOffLevel = IsOff(climb, way.Length());

        // Where flying on as now passes through the target, nothing else is said, even as the wing brushes it.
        isAhead = Miss(body.Velocity, way) < MissWidth * (isAhead ? StayAhead : 1);
        float bank = BankOf(aircraft);
        Power height = PowerFor(way.Y);
        // Lined up with the target, the title stays and only small corrections are told, so that the words do not jump between
        // sides and heights during the last seconds before it.
        float lineUp = isLinedUp ? StayLinedUp : LinedUp;
        isLinedUp = MathF.Abs(turn) < lineUp && MathF.Abs(climb) < lineUp && Vector3.Dot(way, body.Velocity) > 0;
        if (isAhead || isLinedUp || (!isAside && !isOffLevel))
        {
            return Prompt.Ahead with { InAirplane = KeySteps.Aim(body.Velocity, way, bank) };
        }

        if (IsHeld(body, target, way) || IsTooClose(body, target, way, turn, isAside))
        {
            // The words name the half throttle already, which is kept from when they were first said: no other throttle
            // takes turns with them.
            (side, power, powerSince) = (0, Power.Level, power == Power.Level ? powerSince : Clock.Now);
            return Prompt.TooClose with { InAirplane = KeySteps.Levelling(bank) ?? Prompt.TooClose.InAirplane };
        }

        // A target straight behind would swap from side to side as the nose wanders; the side first named is kept.
        bool isLeft = side != 0 && MathF.Abs(turn) > BehindAngle ? side < 0 : turn < 0;
        // Far to a side, the way round comes first. Nearly ahead, whichever would miss the target by more: the side, or the
        // height. The one being told stays until the other misses by clearly more.
        float wide = Level(way) * MathF.Sin(MathF.Min(MathF.Abs(turn), 90) * Maths.DegreesToRadians);
        float high = way.Length() * MathF.Sin(MathF.Min(MathF.Abs(climb), 90) * Maths.DegreesToRadians);
        isSideFirst = isSideFirst ? wide * SwapMiss > high : wide > high * SwapMiss;
        bool isAround = (isAside && (MathF.Abs(turn) > AheadAngle || isSideFirst)) || !isOffLevel;
        // The path is taken to cross the target's line only once it is clearly on the other side, which keeps "below" and
        // "you would pass under it" from taking turns while the pilot eases toward it.
        wasUnder = MathF.Abs(climb) < PathMargin ? wasUnder : climb > 0;
        if (!isAround)
        {
            side = 0;
            Prompt level = Height(wasUnder, Slope(way));
            string nose = level == Prompt.Above || level == Prompt.PassUnder ? "Nose up a little (tap Down)" : "Nose down a little (tap Up)";
            // A path that climbs or dives past the target, or away from it, gains on it with every second: its nose comes
            // first, while the wings are nearly level.
            bool isAway = body.Velocity.Y * MathF.Sign(way.Y) < -KeySteps.SlowClimb;
            bool isPassing = level == Prompt.PassOver || level == Prompt.PassUnder || isAway;
            return level with
            {
                InAirplane = isPassing && MathF.Abs(bank) < KeySteps.PassingBank ? nose
                    : KeySteps.Levelling(bank) ?? KeySteps.Throttle(height) ?? nose,
            };
        }

        side = isLeft ? -1 : 1;
        return (isLeft ? Prompt.Left : Prompt.Right) with
        {
            Title = $"Turn {(isLeft ? "left" : "right")} to heading {HeadingTo(way)}",
            InAirplane = KeySteps.Turning(isLeft, MathF.Abs(turn), bank, body.Velocity.Y, body.Velocity.Length(), height),
        };
    }

    private static float BankOf(Transform aircraft) => -Maths.SignedAngle(aircraft.Euler.Z);

    /// <summary>The heading to the target as the HUD shows it, to the nearest ten, kept while it is still near enough.</summary>
    private int HeadingTo(Vector3 way)
    {
        float exact = Maths.WrapAngle(Maths.HeadingOf(way));
        if (heading < 0 || MathF.Abs(Maths.SignedAngle(exact - heading)) > HeadingSlack)
        {
            heading = (int)(MathF.Round(exact / 10) * 10) % 360;
        }

        return heading;
    }

    /// <summary>The throttle for a target above, at or below the aircraft's height, which changes only once clearly past.</summary>
    private Power PowerFor(float up)
    {
        bool isNear = MathF.Abs(MathF.Abs(up) - SameHeight) < PowerSlack;
        return Ask(isNear ? power : up > SameHeight ? Power.Climb : up < -SameHeight ? Power.Descend : Power.Level);
    }

    /// <summary>The throttle to ask for now: a new one only once the last has been kept for a while.</summary>
    private Power Ask(Power wanted)
    {
        if (wanted != power && Clock.Now - powerSince >= PowerHold)
        {
            (power, powerSince) = (wanted, Clock.Now);
        }

        return power;
    }

    /// <summary>The throttle that a warning asks for, at once.</summary>
    private Power Demand(Power wanted)
    {
        (power, powerSince) = (wanted, Clock.Now);
        return power;
    }

    /// <summary>How widely the line of flight passes the target ahead; a target behind is missed altogether.</summary>
    private static float Miss(Vector3 velocity, Vector3 way)
    {
        float speed = velocity.Length();
        float along = speed > 1 ? Vector3.Dot(way, velocity) / speed : 0;
        return along > 0 ? (way - (velocity * (along / speed))).Length() : float.MaxValue;
    }

    /// <summary>An airplane climbing past a target that is above it, or diving past one below, is told of its path.</summary>
    private static Prompt Height(bool isUnder, float slope) => (isUnder, slope > 0) switch
    {
        (true, true) => Prompt.Above,
        (true, false) => Prompt.PassUnder,
        (false, false) => Prompt.Below,
        (false, true) => Prompt.PassOver,
    };

    private void Leave(MissionsColliders target, float distance) => (leaving, leavingDistance, circled) = (target, distance, 0);

    /// <summary>
    /// Once told that a target is too close, the pilot is told so until it is far enough to turn back onto, which keeps the
    /// advice from changing to a turn and back again while the pilot flies away.
    /// </summary>
    private bool IsHeld(Body body, MissionsColliders target, Vector3 way)
    {
        if (leaving != target || Level(way) > MathF.Max(LeavingRadii * ComfortableRadius(body.Velocity), leavingDistance))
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
