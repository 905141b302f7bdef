using Windsock.Content.Modelling;

namespace Windsock.Content.Cockpits;

/// <summary>A working lever: a stalk that points at the pilot, with a handle on its end.</summary>
internal sealed class Lever(LeverRole role, Vector3 position) : Fitting
{
    private const float SliderTravel = 62;
    private const float PlungerTravel = 60;

    private Mesh? mesh;

    /// <summary>How many stalks stand side by side and move as one.</summary>
    public int Count { get; init; } = 1;

    private float Length { get; init; }

    private float RestAngle { get; init; }

    /// <summary>An angle for a lever that swings, else a length.</summary>
    private float Travel { get; init; }

    /// <summary>Zero for a lever that swings.</summary>
    private Vector3 SlidesTowards { get; init; }

    private bool HasSlot { get; init; }

    /// <summary>A knob on a rod that is pushed into the panel.</summary>
    public static Lever Plunger(LeverRole role, float x, float y) =>
        new(role, new Vector3(x, y, 0)) { Length = PlungerTravel + 18, Travel = PlungerTravel, SlidesTowards = Vector3.Forward };

    /// <summary>A handle in an upright slot whose middle is given.</summary>
    public static Lever Slider(LeverRole role, float x, float y) =>
        new(role, new Vector3(x, y - (role.Direction * SliderTravel / 2), 0))
        {
            Length = 20,
            Travel = SliderTravel,
            SlidesTowards = Vector3.Up * role.Direction,
            HasSlot = true,
        };

    /// <summary>A lever that swings up and down through a slot in the panel.</summary>
    public static Lever Swinging(LeverRole role, float x, float y) =>
        new(role, new Vector3(x, y, 18)) { Length = 54, RestAngle = -32 * role.Direction, Travel = 64 * role.Direction, HasSlot = true };

    /// <summary>A lever that swings fore and aft over a <see cref="Quadrant"/>.</summary>
    public static Lever OnQuadrant(LeverRole role, Vector3 pivot, int count = 1) =>
        new(role, pivot) { Length = 84, RestAngle = 55 - (28 * role.Direction), Travel = 56 * role.Direction, Count = count };

    public override void Paint(Engraver panel)
    {
        if (HasSlot)
        {
            using IDisposable centred = panel.At((position + (SlidesTowards * Travel / 2)).AsVector2());
            panel.Plate(Inks.Bezel, Inks.Black, 0, 5, 50, SliderTravel + 44, 6);
            panel.Box(Inks.Black, 0, 0, 9, SliderTravel + 12, 4);
            panel.Text(Inks.White, role.Caption, 7.5f, y: (SliderTravel / 2) + 17);
            for (int mark = 0; mark <= 3; mark++)
            {
                panel.Box(Inks.White, -14, SliderTravel * ((mark / 3f) - 0.5f), 9, 1.5f);
            }
        }
        else if (SlidesTowards != Vector3.Zero)
        {
            panel.Disc(Inks.Black, 14, position.X, position.Y);
            panel.Disc(Inks.Steel, 10, position.X, position.Y);
            Decal.Placard(role.Caption, position.X, position.Y + 30).Paint(panel);
        }
    }

    public override void Install(CabinRig rig)
    {
        SceneObject handle = CabinRig.Show(rig.Dash.AddChild(role.Marker, position), mesh ??= Meshes.Build(role.Marker, ModelHandles));
        handle.Transform.LocalEuler = new Vector3(RestAngle, 0, 0);

        LeverCockpit lever = role.AddTo(handle);
        lever.aircraft = rig.Aircraft;
        lever.cockpitType = SlidesTowards == Vector3.Zero ? JoystickCockpit.JOYSTICK_BOEING : JoystickCockpit.JOYSTICK_CESSNA;
        lever.maxLever = Travel;
        lever.axisTranslate = -SlidesTowards;
    }

    private void ModelHandles(MeshBuilder shape)
    {
        const float Pitch = 23;
        for (int index = 0; index < Count; index++)
        {
            using MeshBuilder.Placement beside = shape.At(new Vector3((index - ((Count - 1) / 2f)) * Pitch, 0, -Length));
            shape.Color = Inks.Steel;
            shape.Cylinder(Vector3.Zero, Vector3.Forward * Length, 3.6f, sides: 6, capped: false);
            role.ModelHandle(shape, Count > 1 ? Pitch - 2 : 32);
        }
    }
}
