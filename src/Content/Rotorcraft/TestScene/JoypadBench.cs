/*
 * Lays out a panel along the bottom of the screen, whose controls act on the throttle, blade sets
 * and paddle passed in by the scene. Build makes the row, then AddSpriteSwap and AddPad append to
 * it. The pads report each press through the static log of DebugTextUI, which is attached to the
 * label above the row's lower edge.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Rotorcraft;

/// <summary>The controls of <see cref="ToolsTestScene"/>: a throttle, the older joypads, and buttons that try the small tools.</summary>
internal static class JoypadBench
{
    private const string Help =
        "Arrows, Z, X: the helicopter's raw axes  ·  I, J, K, L or the keypad: camera  ·  Click the sky: mouse look";
    private const float PadSize = 72;

    public static void Build(ThrottleController throttle, BladeSet[] blades, SceneObject paddle)
    {
        var root = new SceneObject("Bench");
        root.Add(new Joystickold { JoystickPaddle = paddle });
        UiImage panel = root.Canvas().Panel("Panel").At(Anchors.BottomEdge, 0, Theme.Margin).Sized(-2 * Theme.Margin, 150);
        panel.Label("Help", Help, TextStyle.Caption).At(Anchors.TopEdge, 0, -8).Sized(0, 22);
        panel.Label("Log", "", TextStyle.Caption, color: Theme.Accent).At(Anchors.BottomEdge, 0, 6).Sized(0, 22).Owner.Add<DebugTextUI>();

        UiStack row = panel.Row("Controls", spacing: 2 * Theme.Gap).Fill();
        row.Label("Caption", "Throttle").Sized(80, 30);
        // The new value goes into the static field first, because onValueChange is called without
        // it.
        row.Slider("Throttle", 0, 1, 0, value =>
        {
            Joystick3DLeft.JoyThrottle = value;
            throttle.onValueChange();
        }).Sized(180, 36);
        row.Switch("Flicker", "Flicker", onChanged: on => Array.ForEach(blades, set => set.canPiscar(on))).Sized(140, 36);
        AddSpriteSwap(row);
        row.Button("Clear", "Clear log", DebugTextUI.resetString).Sized(130, Theme.ControlHeight);

        AddPad(row, "Eye", _ => new JoystickEye());
        AddPad(row, "Rudder", _ => new JoystickRudder());
        AddPad(row, "Power", pad => new JoystickThrottle
        {
            areaOneEngine = pad.Rounded("Area", Theme.Line).Fill(6),
            directionalOneEngine = pad.Rounded("Knob", Theme.Accent).Sized(20, 20),
        });
    }

    /// <summary>
    /// Gives OtimizaHud an image with no sprite to work on, within the box that it is attached to.
    /// The button only raises the executar flag and swaps nothing itself.
    /// </summary>
    private static void AddSpriteSwap(UiStack row)
    {
        UiRect placeholders = row.Box("Placeholders").Sized(40, 40);
        placeholders.Image("Blank", null).Fill();
        OtimizaHud swap = placeholders.Owner.Add(new OtimizaHud
        {
            whenNull = Icons.Helicopter,
            whenBackground = Shapes.Panel,
            whenUISprite = Shapes.Button,
        });
        row.Button("Swap", "Swap sprites", () => swap.executar = true).Sized(160, Theme.ControlHeight);
    }

    /// <summary>
    /// The joypad is made by a callback because some need the pad first: Power puts its area and
    /// knob inside it, while Eye and Rudder ignore it. The caption and the press area are added
    /// after those, over the whole pad.
    /// </summary>
    private static void AddPad(UiStack row, string name, Func<UiImage, JoystickController> make)
    {
        UiImage pad = row.Rounded(name, Theme.Control).Sized(PadSize, PadSize);
        JoystickController joypad = pad.Owner.Add(make(pad));
        pad.Label("Caption", name, TextStyle.Caption).Fill();
        pad.PressArea("Touch", Press, Release).Fill();

        void Press()
        {
            // The count is static, so the three pads add to the same one.
            JoystickController.hitCount++;
            joypad.onStartTouch(Input.PointerPosition, Touch.Mouse);
            joypad.clicked();
            FadeTo(0.4f);
            DebugTextUI.addString(name);
        }

        void Release()
        {
            joypad.onReleaseTouch(Input.PointerPosition, Touch.Mouse);
            FadeTo(1);
        }

        void FadeTo(float alpha)
        {
            // Fade takes no opacity of its own, so alfa has to be set before the call. A press
            // gives 0.4 and a release brings back 1.
            joypad.alfa = alpha;
            joypad.Fade(pad);
        }
    }
}
