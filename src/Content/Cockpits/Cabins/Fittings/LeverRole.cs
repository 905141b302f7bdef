using Windsock.Content.Modelling;
using static Windsock.Game.BuilderVARIABLES;

namespace Windsock.Content.Cockpits;

/// <summary>What a lever works. As in a real cockpit, each has a handle that can be told by its shape.</summary>
/// <param name="Marker">The name of its object.</param>
/// <param name="Caption">What the panel calls it.</param>
/// <param name="Direction">1 when working it moves it up or forward, -1 when down or back.</param>
/// <param name="AddTo">Adds the component that moves it.</param>
/// <param name="ModelHandle">Draws a handle of a given width about the origin.</param>
internal sealed record LeverRole(
    string Marker, string Caption, int Direction, Func<SceneObject, LeverCockpit> AddTo, Action<MeshBuilder, float> ModelHandle)
{
    public static readonly LeverRole Throttle = new(LEVER_THROTTLE, "POWER", 1, lever => lever.Add<LEVERThrottle>(), Knob);
    public static readonly LeverRole Flaps = new(LEVER_FLAP, "FLAPS", -1, lever => lever.Add<LEVERFlap>(), Aerofoil);
    public static readonly LeverRole Gear = new(LEVER_GEAR, "GEAR", 1, lever => lever.Add<LEVERGear>(), (shape, _) => Wheel(shape));
    public static readonly LeverRole SpeedBrake = new(LEVER_SPEED_BREAK, "BRAKE", -1, lever => lever.Add<LEVERSpeedBreak>(), Paddle);

    private static void Knob(MeshBuilder shape, float width)
    {
        shape.Color = Color.Hex(0xE0621A);
        shape.RoundedBox(Vector3.Zero, new Vector3(width, 24, 22), 8, steps: 1);
    }

    private static void Aerofoil(MeshBuilder shape, float width)
    {
        shape.Color = Inks.White;
        shape.Ellipsoid(Vector3.Zero, new Vector3(width * 0.55f, 6.5f, 13), sides: 10);
    }

    private static void Wheel(MeshBuilder shape)
    {
        shape.Color = Inks.White;
        shape.Cylinder(Vector3.Right * -7, Vector3.Right * 7, 14, sides: 14);
    }

    private static void Paddle(MeshBuilder shape, float width)
    {
        shape.Color = Inks.Yellow;
        shape.RoundedBox(Vector3.Zero, new Vector3(width, 11, 16), 4, steps: 1);
    }
}
