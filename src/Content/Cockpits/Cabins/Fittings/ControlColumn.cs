using Windsock.Content.Modelling;

namespace Windsock.Content.Cockpits;

/// <summary>What the pilot steers with: a wheel or a stick, hung so that <see cref="JoystickCockpit"/> moves it the right way.</summary>
internal sealed class ControlColumn : Fitting
{
    private const float ShaftTravel = 34;
    private const float ColumnHeight = 260;
    private const float StickHeight = 230;

    /// <summary>The column component steers about y, so a hub has its y axis pointing at the pilot.</summary>
    private static readonly Quaternion FacingPilot = Quaternion.FromEuler(-90, 0, 0);

    private readonly int type;
    private readonly Vector3 hub;
    private readonly Lazy<Mesh> handle;

    private ControlColumn(int type, Vector3 hub, Action<MeshBuilder> model)
    {
        (this.type, this.hub) = (type, hub);
        handle = new Lazy<Mesh>(() => Meshes.Build("Control column", model));
    }

    /// <summary>A wheel on a shaft that slides through the panel.</summary>
    public static ControlColumn PanelYoke(Color color) =>
        new(JoystickCockpit.JOYSTICK_CESSNA, new(0, -304, -80), shape => ColumnModels.Yoke(shape, color, size: 1.1f, shaft: 130));

    public static ControlColumn FloorYoke(Color color) =>
        new(JoystickCockpit.JOYSTICK_BOEING, new(-84, -274, -130), shape => ColumnModels.Yoke(shape, color, size: 0.66f, shaft: 40));

    /// <summary>A stick whose grip is at the given place.</summary>
    public static ControlColumn Stick(Vector3 grip, Action<MeshBuilder> modelGrip) =>
        new(JoystickCockpit.JOYSTICK_AIRBUS, grip + (Vector3.Down * StickHeight), shape =>
        {
            using MeshBuilder.Placement atGrip = shape.At(Vector3.Up * StickHeight);
            ColumnModels.Post(shape, StickHeight, radius: 9);
            modelGrip(shape);
        });

    public override void Install(CabinRig rig)
    {
        float rise = type == JoystickCockpit.JOYSTICK_BOEING ? ColumnHeight : 0;
        SceneObject mount = rig.Dash.AddChild("Column mount", hub + (Vector3.Down * rise));
        SceneObject column = mount.AddChild(BuilderVARIABLES.JOYSTICK_BASE);
        switch (type)
        {
            case JoystickCockpit.JOYSTICK_CESSNA:
                // The shaft's rest is one travel short of where it is built.
                mount.Transform.LocalRotation = FacingPilot;
                column.Transform.LocalPosition = Vector3.Up * ShaftTravel;
                break;
            case JoystickCockpit.JOYSTICK_BOEING:
                CabinRig.Show(column, Meshes.Cached("Yoke column", ModelFloorColumn));
                break;
            default:
                // A stick is pulled about its own z axis.
                mount.Transform.LocalEuler = new Vector3(0, 90, 0);
                break;
        }

        SceneObject axle = column.AddChild("Hub", Vector3.Up * rise);
        axle.Transform.Rotation = rig.Dash.Transform.Rotation * FacingPilot;
        SceneObject turn = axle.AddChild(BuilderVARIABLES.JOYSTICK_TURN);
        CabinRig.Show(turn.AddChild("Handle"), handle.Value).Transform.LocalRotation = Quaternion.Conjugate(FacingPilot);
        mount.Add(new JoystickCockpit { JOYSTICK_TYPE = type, joystickBase = column, joystickTurn = turn, maxBase = ShaftTravel });
    }

    private static void ModelFloorColumn(MeshBuilder shape)
    {
        using MeshBuilder.Placement behindWheel = shape.At(new Vector3(0, ColumnHeight, 28));
        ColumnModels.Post(shape, 2 * ColumnHeight, radius: 17);
    }
}
