using Windsock.Content.Modelling;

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
    public static readonly LeverRole Throttle = new(BuilderVARIABLES.LEVER_THROTTLE, "POWER", 1, lever => lever.Add<LEVERThrottle>(), (shape, width) =>
    {
        shape.Color = Color.Hex(0xE0621A);
        shape.RoundedBox(Vector3.Zero, new Vector3(width, 24, 22), 8, steps: 1);
    });

    public static readonly LeverRole Flaps = new(BuilderVARIABLES.LEVER_FLAP, "FLAPS", -1, lever => lever.Add<LEVERFlap>(), (shape, width) =>
    {
        shape.Color = Inks.White;
        shape.Ellipsoid(Vector3.Zero, new Vector3(width * 0.55f, 6.5f, 13), sides: 10);
    });

    public static readonly LeverRole Gear = new(BuilderVARIABLES.LEVER_GEAR, "GEAR", 1, lever => lever.Add<LEVERGear>(), (shape, _) =>
    {
        shape.Color = Inks.White;
        shape.Cylinder(Vector3.Right * -7, Vector3.Right * 7, 14, sides: 14);
    });

    public static readonly LeverRole SpeedBrake = new(
        BuilderVARIABLES.LEVER_SPEED_BREAK, "BRAKE", -1, lever => lever.Add<LEVERSpeedBreak>(), (shape, width) =>
    {
        shape.Color = Inks.Yellow;
        shape.RoundedBox(Vector3.Zero, new Vector3(width, 11, 16), 4, steps: 1);
    });
}
