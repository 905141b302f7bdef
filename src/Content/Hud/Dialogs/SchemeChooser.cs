/*
 * Fills a dialog body with two choice buttons, a picture of the keyboard and a page of stick
 * layouts. Build hands the parts over to two components as it makes them: the scheme panel gets
 * what belongs to sticks or keyboard, and the layout chooser gets its arrows, axis labels, number
 * and advice. The screen's sticks must exist first, because Build reads their pictures and
 * renderers. No page is switched here; clicks and keys only call methods of those two components.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>Builds what the first flight and the pause menu share: sticks or keyboard, and under that the layouts or the keys.</summary>
internal static class SchemeChooser
{
    /// <summary>
    /// Also fixes where the page below starts and how tall the mouse button is.
    /// </summary>
    private const float ChoiceHeight = 44;
    private const float ChoiceWidth = 200;
    private const float PadSize = 150;
    /// <summary>
    /// Distance of each pad's centre from the middle. With pads 150 wide, centres at -110 and 110
    /// leave 70 between them.
    /// </summary>
    private const float PadOffset = 110;
    private const float LabelWidth = 140;
    private const float LabelHeight = 36;

    /// <summary>
    /// The order matters: the labels made from these keep it in chooser.advice, and entry 0 carries
    /// the mouse button.
    /// </summary>
    private static readonly string[] Advice =
    [
        "For two thumbs: pitch and roll are on different sticks.",
        "Best with a mouse: steer with small moves of the right stick; the lever sets the power.",
        "For a mouse or a left thumb: the left stick does all the steering.",
        "For two thumbs: roll and power on the left, pitch and rudder on the right.",
    ];

    public static void Build(UiRect body, HudScreen screen, ControlSchemePanel scheme, LayoutChooser layouts)
    {
        // Each stick gives five pictures and three renderers, so the panel gets ten and six, with
        // the left stick's first.
        scheme.joysticksImgs = [.. screen.LeftStick.Pictures, .. screen.RightStick.Pictures];
        scheme.joystickMeshs = [.. screen.LeftStick.Renderers, .. screen.RightStick.Renderers];
        scheme.botaoAtivaJoystick = Choice(body, -1, "Sticks", Icons.Stick, scheme.EnableJoystickImage).WithKey(Key.J, "J").Owner;
        scheme.botaoAtivaTeclado = Choice(body, 1, "Keyboard", Icons.Keyboard, scheme.EnableKeyboard).WithKey(Key.K, "K").Owner;

        UiRect page = body.Box("Page").Inset(top: ChoiceHeight + Theme.Margin);
        // The keyboard picture and the layouts share the page, so the picture starts hidden to
        // keep them from overlapping.
        scheme.imagemTeclado = KeyboardPicture.Build(page).Hidden().Owner;
        scheme.modosDeControle = AddLayouts(page, layouts).Owner;

        // The arrows are children of the page, not of the layouts, so hiding the layouts leaves
        // them showing; that is why the panel gets them separately. Their offset of 20 lines them
        // up with the pads.
        UiRect left = page.Box("LeftArrow").At(Anchors.Left, 0, 20).Sized(52, 96);
        UiRect right = page.Box("RightArrow").At(Anchors.Right, 0, 20).Sized(52, 96);
        (scheme.setaEsquerda, scheme.setaDireita) = (left.Owner, right.Owner);
        layouts.leftbutton = Arrow(left, "Previous", Icons.ArrowLeft, Key.Left, layouts.LeftArrow);
        layouts.rightbutton = Arrow(right, "Next", Icons.ArrowRight, Key.Right, layouts.RightArrow);
    }

    // The button shows while its choice is not the current one, and covers the lit plate that says it is.
    private static UiButton Choice(UiRect body, int side, string caption, Sprite icon, Action choose)
    {
        // A side of -1 or 1 moves the centre by half a button and half a gap, which leaves exactly
        // one gap between the two.
        UiRect place = body.Box(caption).At(Anchors.Top, side * (ChoiceWidth + Theme.Gap) / 2).Sized(ChoiceWidth, ChoiceHeight);
        UiImage plate = place.Image("Chosen", Shapes.Button, Theme.Done).Fill(0.5f);
        plate.Label("Caption", caption, TextStyle.Strong).Inset(left: 38, right: 14);
        plate.Icon("Icon", Icons.Check, 24).At(Anchors.Left, 14);

        UiButton button = place.Button($"Use{caption}", caption, choose, icon: icon).Fill();
        // The face must be opaque, or the lit plate and its tick would show through the button.
        button.Face!.Color = Theme.Control.WithAlpha(1);
        return button;
    }

    private static UiButton Arrow(UiRect place, string name, Sprite icon, Key key, Action step)
    {
        UiButton arrow = place.IconButton(name, icon, step).Fill();
        // Added directly rather than through WithKey, so no key cap is drawn on the arrow.
        arrow.Owner.Add(new KeyShortcut { key = key });
        return arrow;
    }

    private static UiRect AddLayouts(UiRect page, LayoutChooser chooser)
    {
        // Half a pad plus half a label is 75 + 18 = 93, so the label clears the pad's top edge by
        // one gap.
        const float Above = (PadSize + LabelHeight) / 2 + Theme.Gap;
        // From the middle: 110 to the pad's centre, then 75 + 70 for half a pad and half a label,
        // then the gap, so 255 plus the gap.
        const float Beside = PadOffset + ((PadSize + LabelWidth) / 2) + Theme.Gap;

        UiRect layouts = page.Box("Layouts").Fill();
        UiRect picture = layouts.Box("Picture").At(Anchors.Centre, 0, 20);
        foreach (float x in (float[])[-PadOffset, PadOffset])
        {
            UiImage pad = picture.Rounded("Pad", Theme.Control, 28).At(Anchors.Centre, x).Sized(PadSize, PadSize);
            pad.Image("Plate", StickArt.Plate).Fill().Icon("Knob", Shapes.Circle, 34, Theme.Accent);
        }

        chooser.ControlBG = picture.Owner;
        chooser.Trote = AxisLabel(picture, "THROTTLE", -PadOffset, Above);
        chooser.Elevator = AxisLabel(picture, "PITCH", PadOffset, Above);
        chooser.Rudder = AxisLabel(picture, "RUDDER", -Beside, 0);
        chooser.Aileron = AxisLabel(picture, "ROLL", Beside, 0);

        UiStack number = layouts.Row("Number").At(Anchors.Bottom, 0, 56).Sized(300, 34);
        number.Label("Before", "Layout", TextStyle.Heading).FitContent();
        chooser.numberMode = number.BitmapLabel("Mode", "1", TextStyle.Heading, color: Theme.Accent);
        number.Label("After", $"of {StickLayout.Count}", TextStyle.Heading, color: Theme.Muted).FitContent();
        // All these labels lie in one place, so two showing at once would print over each other.
        chooser.advice = Array.ConvertAll(Advice, text => layouts.Label("Advice", text).At(Anchors.BottomEdge, 0, 26).Sized(0, 26).Owner);
        layouts.Label("Keys", "The keys work with the sticks too.", TextStyle.Caption).At(Anchors.BottomEdge).Sized(0, 22);
        // As a child of the first advice, the button shows and hides with it.
        AddMouseButton(UiRect.Of(chooser.advice[0]), chooser);
        return layouts;
    }

    // One pointer cannot fly the first layout, which is where a new player starts.
    private static void AddMouseButton(UiRect firstAdvice, LayoutChooser chooser) => firstAdvice
        .Button("MouseLayout", "Using a mouse? Click here", chooser.RightArrow, ButtonStyle.Primary)
        .At(Anchors.BottomRight, 0, 32).Sized(270, ChoiceHeight);

    // The throttle and pitch always lie up and down, the rudder and roll always sideways, so each label can carry its own arrow.
    private static UiRect AxisLabel(UiRect picture, string axis, float x, float y)
    {
        UiImage label = picture.Rounded(axis, Theme.Control, LabelHeight / 2).At(Anchors.Centre, x, y).Sized(LabelWidth, LabelHeight);
        // The height doubles as the axis test: THROTTLE and PITCH sit above the pads and get the
        // up and down arrow, while RUDDER and ROLL have y = 0 and get the sideways one. A label
        // placed below a pad would get the sideways one too.
        label.Icon("Way", y > 0 ? HudArt.UpDown : HudArt.LeftRight, 20, Theme.Accent).At(Anchors.Left, 12);
        label.Label("Name", axis, TextStyle.Strong).WithFontSize(16).Inset(left: 34, right: 12);
        return label.Rect;
    }
}
