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
    private const float AheadAngle = 30;

    /// <summary>Small enough that a height to lose or gain is told while there is still room to do it gently.</summary>
    private const float LevelAngle = 5;

    /// <summary>A target seen steeper than this, above or below, is too close for an airplane to dive or climb onto.</summary>
    private const float SteepestAngle = 30;

    /// <summary>A bank that a new pilot holds comfortably. A target inside the circle that it turns is too close to turn onto.</summary>
    private const float TurningBank = 40;

    public required MissionController mission;
    public required SceneObject sign;
    public required UiImage picture;
    public required UiText title;
    public required UiText detail;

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

    /// <summary>The way from the aircraft to the target that takes the least turning, or null when none is left.</summary>
    private static Vector3? WayToTarget(Transform aircraft)
    {
        Vector3? best = null;
        foreach (MissionsColliders target in Scene.Active<MissionsColliders>())
        {
            Vector3 way = Targets.CentreOf(target) - aircraft.Position;
            if (best is not { } other || MathF.Abs(Turn(aircraft, way)) < MathF.Abs(Turn(aircraft, other)))
            {
                best = way;
            }
        }

        return best;
    }

    private static float Turn(Transform aircraft, Vector3 way) => Maths.SignedAngle(Maths.HeadingOf(way) - aircraft.Euler.Y);

    private static float Slope(Vector3 way) => MathF.Atan2(way.Y, new Vector2(way.X, way.Z).Length()) * Maths.RadiansToDegrees;

    private static Prompt? Point(Transform aircraft, Vector3 way)
    {
        // An airplane goes along its flight path. A rotorcraft cruises nose down, climbs by its throttle and turns on the spot.
        bool isAirplane = !AircraftsPrefab.IsHelicopter;
        Vector3 velocity = aircraft.Owner.Require<Body>().Velocity;
        float turn = Turn(aircraft, way);
        float climb = Slope(way) - (isAirplane ? Slope(velocity) : 0);
        if (isAirplane && (IsInsideTurn(velocity, way, turn) || MathF.Abs(Slope(way)) > SteepestAngle))
        {
            return Prompt.TooClose;
        }

        return (turn, climb) switch
        {
            ( < -AheadAngle, _) => Prompt.Left,
            ( > AheadAngle, _) => Prompt.Right,
            (_, > LevelAngle) => Prompt.Above,
            (_, < -LevelAngle) => Prompt.Below,
            _ => null,
        };
    }

    /// <summary>
    /// Whether the target lies inside the circle that the airplane would fly turning toward it, where turning harder only
    /// circles it. That is so when its distance is less than the circle's chord toward it, 2 r sin(turn).
    /// </summary>
    private static bool IsInsideTurn(Vector3 velocity, Vector3 way, float turn)
    {
        if (MathF.Abs(turn) <= AheadAngle)
        {
            return false;
        }

        float speed = new Vector2(velocity.X, velocity.Z).Length();
        float radius = speed * speed / (-Physics.Gravity.Y * MathF.Tan(TurningBank * Maths.DegreesToRadians));
        float distance = new Vector2(way.X, way.Z).Length();
        return distance < 2 * radius * MathF.Sin(MathF.Abs(turn) * Maths.DegreesToRadians);
    }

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

        if (height < AirborneHeight || WayToTarget(aircraft) is not { } way)
        {
            return null;
        }

        return height < TurningHeight && way.Y > TurningHeight ? Prompt.Climb : Point(aircraft, way);
    }
}
