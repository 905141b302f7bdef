namespace Windsock.Content.Airplanes;

/// <summary>A hinged piece of a wing between two values of x, or of a fin between two heights.</summary>
public readonly record struct Surface(SurfaceKind Kind, float From, float To)
{
    public static Surface Aileron(float from, float to) => new(SurfaceKind.Aileron, from, to);

    public static Surface Elevator(float from, float to) => new(SurfaceKind.Elevator, from, to);

    public static Surface Rudder(float from, float to) => new(SurfaceKind.Rudder, from, to);

    public static Surface Flap(float from, float to) => new(SurfaceKind.Flap, from, to);

    public static Surface Spoiler(float from, float to) => new(SurfaceKind.Spoiler, from, to);
}
