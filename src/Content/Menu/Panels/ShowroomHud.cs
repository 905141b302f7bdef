/*
 * Builds the showroom's overlay, hidden at first, and gives its owner to the menu as hud3Person.
 * The press area reports to a MenuJoystickClick, while the returned WalkerJoystick holds that same
 * pad and its knob for the caller to use.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The showroom's joystick, and a word on how to walk.</summary>
internal static class ShowroomHud
{
    private const float PadSize = 170;
    private const float KnobSize = 70;

    public static WalkerJoystick Build(UiRect canvas, MenuController menu)
    {
        UiRect hud = canvas.Box("Hud3Person").Fill().Hidden();
        menu.hud3Person = hud.Owner;

        // Made before the pad because the pad needs its two callbacks. The same instance is then
        // added to the pad's owner.
        var touch = new MenuJoystickClick();
        UiPressArea pad = hud.PressArea("WalkJoystick", touch.clicked, touch.parouClick);
        pad.At(Anchors.BottomLeft, 36, 36).Sized(PadSize, PadSize).Owner.Add(touch);
        pad.Image("Pad", Shapes.Circle, Theme.Backdrop).Fill();
        (Sprite, Anchors)[] arrows =
        [
            (Icons.ArrowUp, Anchors.Top), (Icons.ArrowDown, Anchors.Bottom),
            (Icons.ArrowLeft, Anchors.Left), (Icons.ArrowRight, Anchors.Right),
        ];
        UiRect rim = pad.Box("Arrows").Fill(Theme.Gap);
        foreach (var (arrow, side) in arrows)
        {
            rim.Icon(arrow.Name, arrow, 24, Theme.Muted).At(side);
        }

        UiImage hint = hud.Rounded("Hint", Theme.Backdrop, 15).At(Anchors.Bottom, 0, Theme.Margin).Sized(340, 30);
        hint.Label("Text", "Walk with the joystick or the arrow keys", TextStyle.Caption, color: Theme.Text).Fill(4);
        // The knob is created here, after the disc and the arrows, so it follows them among the
        // pad's children.
        return pad.Owner.Add(new WalkerJoystick { pad = pad, knob = pad.Icon("Knob", Shapes.Circle, KnobSize, Theme.Accent).Rect });
    }
}
