using Windsock.Content.Views;

namespace Windsock.Content.Airplanes;

/// <summary>
/// One airplane: what it is called, what it is made of and how it is painted. Measurements are in scene units from the root,
/// which lies just under the tyres and below the centre of mass. Its flight tuning is found by its id.
/// </summary>
public sealed record AirplaneDesign
{
    public required Aircrafts Id { get; init; }

    public required string Name { get; init; }

    public required float Span { get; init; }

    public required EngineType Engine { get; init; }

    public CockpitKind Cockpit { get; init; }

    public required Hull Fuselage { get; init; }

    public required Cabin Cabin { get; init; }

    /// <summary>The main wing, which carries the navigation lights.</summary>
    public required Wing Wing { get; init; }

    public required AirplanePart[] Parts { get; init; }

    public required Action<Livery> Paint { get; init; }

    /// <summary>Adds the components that only this airplane has to its finished root.</summary>
    public Action<SceneObject>? Equip { get; init; }

    public FlightTuning Tuning => FlightTunings.For(Id.ToString());

    public AircraftPadrao Class => Tuning.Class;

    public IEnumerable<AirplanePart> AllParts => [Fuselage, Cabin, Wing, .. Parts];

    /// <summary>The model scales that the hangar offers it in.</summary>
    public string[] Scales => Class switch
    {
        AircraftPadrao.Jato => ["24", "16", "12"],
        AircraftPadrao.Fighter => ["10", "8", "6"],
        _ => ["8", "6", "4"],
    };

    /// <summary>The measures that its colliders and wheels are fitted to.</summary>
    public AirframeLayout Layout => new()
    {
        Span = Span,
        NoseZ = Fuselage.Shape.Nose,
        TailZ = Fuselage.Shape.Tail,
        FuselageY = Middle.Centre.Y,
        FuselageRadius = (Middle.Top - Middle.Bottom) / 2,
        WingY = Wing.Ribs[0].Y,
        WingZ = Wing.Ribs[0].Leading - (Wing.Ribs[0].Chord / 2),
        MainTyre = Parts.OfType<Leg>().First(leg => !leg.IsOnCentreLine).TyreBottom(this),
        SteeredTyre = Parts.OfType<Leg>().First(leg => leg.IsOnCentreLine).TyreBottom(this),
    };

    public ViewAnchors Views => new()
    {
        Size = MathF.Max(Span, Fuselage.Shape.Nose - Fuselage.Shape.Tail),
        Centre = Middle.Centre,
        Eye = Cabin.Eye,
    };

    private Station Middle => Fuselage.Shape.At(0);

    /// <summary>The height of an axle whose tyre stands on the ground. A tail-dragger is drawn level, so its ground slopes.</summary>
    public float AxleHeight(float z, float radius)
    {
        float slope = Tuning.IsTailDragger ? KqPlaneControl.TailWheelPitch * Maths.DegreesToRadians : 0;
        return AirframeWheels.OnGround(Vector3.Forward * z, Tuning).Y + (radius / MathF.Cos(slope));
    }
}
