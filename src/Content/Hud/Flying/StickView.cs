/*
 * Assembles a stick from a flat pad, three models and four captions, and gives other code arrays
 * of its parts. Left and Right place the pad and choose the joystick class; the shared constructor
 * does the rest. AddCamera must run before either, since the constructor passes the screen's stick
 * camera to the joystick.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>One on-screen stick: its pad on the canvas, the 3D model that stands on the pad, and its captions.</summary>
public sealed class StickView
{
    private const int CameraOrder = 10;
    private const float CaptionOffset = 73;
    private const float SideCaptionOffset = 60;

    /// <summary>
    /// The joystick comes from a callback because it needs the knob, which exists only once the
    /// constructor has built the models.
    /// </summary>
    private StickView(HudScreen screen, UiPressArea pad, Func<Camera, SceneObject, Joystick3D> makeStick)
    {
        // Set first, because Caption reads this property to find its parent.
        Pad = pad.Sized(StickArt.PadSize, StickArt.PadSize);
        SceneObject centre = pad.Box("Centre").Owner;
        SceneObject plate = centre.AddModel("Plate", StickArt.PlateMesh, StickArt.PlateMaterial);
        SceneObject barrel = centre.AddModel("Stick", StickArt.Barrel, StickArt.Paint);
        // The knob is a child of the barrel, so it follows when the barrel moves.
        SceneObject knob = barrel.AddModel("Object002", StickArt.Shaft, StickArt.Paint);
        // The stick camera draws only this layer; a part left on another would be missing from its
        // picture.
        plate.Layer = barrel.Layer = knob.Layer = Layers.Sticks;
        Stick = barrel.Add(makeStick(screen.StickCamera, knob));
        Model = [barrel.Require<MeshRenderer>(), knob.Require<MeshRenderer>()];
        Renderers = [plate.Require<MeshRenderer>(), .. Model];

        // The captions start empty; StickCaptions holds the four texts and the stick they belong
        // to.
        StickCaptions captions = pad.Owner.Add(new StickCaptions
        {
            stick = Stick,
            up = Caption("Up", 0, CaptionOffset, 110),
            down = Caption("Down", 0, -CaptionOffset, 110),
            left = Caption("Left", -SideCaptionOffset, 0, 42),
            right = Caption("Right", SideCaptionOffset, 0, 42),
        });
        Pictures = [pad, captions.up, captions.down, captions.left, captions.right];
    }

    public UiPressArea Pad { get; }

    public Joystick3D Stick { get; }

    /// <summary>The two moving parts.</summary>
    public MeshRenderer[] Model { get; }

    internal MeshRenderer[] Renderers { get; }

    internal UiWidget[] Pictures { get; }

    /// <summary>
    /// The camera keeps what is already drawn instead of clearing it, so the sticks appear on top
    /// of the earlier picture.
    /// </summary>
    internal static Camera AddCamera(SceneObject root)
    {
        SceneObject holder = root.AddChild("CameraJoystick");
        holder.Add<StickCamera>();
        return holder.Add(new Camera
        {
            Orthographic = true,
            Far = 4000,
            Order = CameraOrder,
            Clear = ClearMode.Keep,
            LayerMask = LayerMask.Of(Layers.Sticks),
        });
    }

    internal static StickView Left(HudScreen screen)
    {
        UiPressArea pad = screen.Controls.PressArea("LeftStick").At(Anchors.BottomLeft, Theme.Margin, Theme.Margin);
        return new(screen, pad, (camera, knob) => new Joystick3DLeft { ortoCam = camera, childJoytick = knob, pad = pad });
    }

    internal static StickView Right(HudScreen screen)
    {
        // The lever stands in the same corner, so the right stick moves in by the lever's width of
        // 84 plus a margin and a gap.
        const float ClearOfLever = Theme.Margin + ThrottleLever.Width + Theme.Gap;
        UiPressArea pad = screen.Controls.PressArea("RightStick").At(Anchors.BottomRight, -ClearOfLever, Theme.Margin);
        return new(screen, pad, (camera, knob) => new Joystick3DRight { ortoCam = camera, childJoytick = knob, pad = pad });
    }

    private UiText Caption(string name, float x, float y, float width) => Pad.Small(name, "").At(Anchors.Centre, x, y).Sized(width, 16);
}
