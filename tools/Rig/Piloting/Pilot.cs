namespace Windsock.Rig;

/// <summary>
/// A test pilot. It may look at anything in the scene, but acts only through its <see cref="Hands"/>. Each leg runs the game
/// until it is flown, and answers false if the aircraft crashed, the time ran out or <see cref="Interrupt"/> came true.
/// </summary>
public abstract class Pilot(HeadlessGame game, Hands hands)
{
    public HeadlessGame Game => game;

    public Hands Hands => hands;

    /// <summary>Ends any leg early, for example when a dialog has opened.</summary>
    public Func<bool>? Interrupt { get; set; }

    /// <summary>The aircraft being flown, which is a new one after each reset.</summary>
    public SceneObject Aircraft
    {
        get => field = field.IsMissing() ? PlayerAircraft.Find() ?? throw new GameFaultException("There is no aircraft to fly.") : field;
    } = null!;

    public Body Body => Aircraft.Require<Body>();

    public Vector3 Position => Aircraft.Transform.Position;

    public Vector3 Velocity => Body.Velocity;

    /// <summary>Degrees, 0 to 360.</summary>
    public float Heading => Aircraft.Transform.Euler.Y;

    /// <summary>Degrees, positive with the nose up.</summary>
    public float Pitch => -Maths.SignedAngle(Aircraft.Transform.Euler.X);

    /// <summary>Degrees, positive to the right.</summary>
    public float Bank => -Maths.SignedAngle(Aircraft.Transform.Euler.Z);

    /// <summary>Degrees per second about the aircraft's own axes: x nose up, y nose right, z rolling right.</summary>
    public Vector3 Rates => Aircraft.Transform.DirectionToLocal(Body.AngularVelocity) * new Vector3(-1, 1, -1) * Maths.RadiansToDegrees;

    public abstract bool IsOnGround { get; }

    /// <summary>The point and heading at which the aircraft starts, on the runway.</summary>
    public static (Vector3 Start, float Heading) Runway
    {
        get
        {
            var loader = Scene.Require<LoadAircraftOfMenu>();
            return (loader.initpos, loader.initRot.Y);
        }
    }

    /// <summary>A pilot for the aircraft in flight.</summary>
    public static Pilot For(HeadlessGame game, Hands? hands = null)
    {
        hands ??= new StickHands();
        return AircraftsPrefab.IsHelicopter ? new RotorcraftPilot(game, hands) : new AirplanePilot(game, hands);
    }

    public static Vector3 DirectionOf(float heading) => Quaternion.FromEuler(0, heading, 0).Rotate(Vector3.Forward);

    /// <summary>From standing on the ground to climbing away, clear of it.</summary>
    public abstract bool TakeOff();

    /// <summary>Climbs or descends and turns until the aircraft is steady at a height, on a heading.</summary>
    public abstract bool Settle(float height, float heading);

    /// <summary>Lines up and passes through a point along a level direction, or from any side when the direction is zero.</summary>
    public abstract bool FlyThrough(Vector3 point, Vector3 direction);

    /// <summary>Lands on the runway and comes to a stop.</summary>
    public abstract bool Land();

    /// <summary>Asks for the controls every frame until the condition holds, for at most some game seconds.</summary>
    public bool Fly(Func<Controls> steer, Func<bool> until, float seconds)
    {
        var flown = Aircraft;
        var deadline = Clock.Now + seconds;
        while (!flown.IsMissing() && !PlayerAircraft.IsWrecked && Interrupt?.Invoke() != true)
        {
            if (until())
            {
                return true;
            }

            if (Clock.Now >= deadline || Clock.Scale == 0)
            {
                return false;
            }

            hands.Work(steer());
            game.Frame();
        }

        hands.LetGo();
        return false;
    }

    /// <summary>Asks for the controls every frame for some game seconds.</summary>
    public bool Fly(Func<Controls> steer, float seconds)
    {
        var end = Clock.Now + seconds;
        return Fly(steer, () => Clock.Now >= end, seconds);
    }

    /// <summary>Flies until the condition has held for a while without a break.</summary>
    public bool FlyUntilSteady(Func<Controls> steer, Func<bool> steady, float holdSeconds, float seconds)
    {
        var since = Clock.Now;
        return Fly(steer, HasHeld, seconds);

        bool HasHeld()
        {
            since = steady() ? since : Clock.Now;
            return Clock.Now - since >= holdSeconds;
        }
    }
}
