/*
 * Assembles buttons, switches, tabs, sliders and press areas from simpler widgets. Face makes the
 * coloured box under the buttons, tabs and switches; the visible parts are added to it as
 * children, and the component that reacts to the pointer goes on the same object, with references
 * to the parts it drives. Callers' handlers are attached last, after any starting value has been
 * set, so they do not hear of that value.
 */
namespace Windsock.Content.Ui;

/// <summary>Builds the theme's controls. Their parts follow when they are resized.</summary>
public static class Controls
{
    private const float ButtonWidth = 180f;
    private const float Padding = 14f;
    private const float CaptionIconSize = 24f;
    private const float SwitchWidth = 44f;
    private const float SwitchHeight = 24f;
    private const float KnobSize = 18f;
    private const float HandleSize = 24f;
    private const float TrackThickness = 8f;

    /// <summary>
    /// The middle three fifths of the face in both directions, so an icon grows with its button: a
    /// face of 50 gives an icon of 30.
    /// </summary>
    private static readonly Anchors IconArea = new(new Vector2(0.2f), new Vector2(0.8f));

    extension(UiWidget parent)
    {
        /// <summary>A button whose first child is its "Caption".</summary>
        public UiButton Button(
            string name, string caption, Action? onClick = null, ButtonStyle style = ButtonStyle.Plain, Sprite? icon = null)
        {
            var button = Face(parent, name, style).Sized(ButtonWidth, Theme.ControlHeight).AsButton(onClick);
            var iconRoom = icon is null ? 0f : CaptionIconSize;
            // Without an icon the caption is inset by 14 on both sides. With one, the left inset
            // is 14 + 24 = 38, exactly where the icon ends.
            button.Label("Caption", caption, TextStyle.Strong).Inset(left: Padding + iconRoom, right: Padding);
            if (icon is not null)
            {
                button.Icon("Icon", icon, CaptionIconSize).At(Anchors.Left, Padding);
            }

            return button;
        }

        /// <summary>A square button whose only child is its "Icon".</summary>
        public UiButton IconButton(string name, Sprite icon, Action? onClick = null, ButtonStyle style = ButtonStyle.Plain)
        {
            var button = Face(parent, name, style).AsButton(onClick);
            // The size of 0 adds nothing to the anchored area, which alone decides how large the
            // icon is.
            button.Icon("Icon", icon, 0f).At(IconArea);
            return button;
        }

        /// <summary>An invisible area that reports presses and releases.</summary>
        public UiPressArea PressArea(string name, Action? onPress = null, Action? onRelease = null)
        {
            var area = parent.Widget(name, new UiPressArea());
            // Adding a null handler to an event changes nothing, so either action can be left out.
            area.Pressed += onPress;
            area.Released += onRelease;
            return area;
        }

        /// <summary>A row with a "Caption" and a sliding switch.</summary>
        public UiToggle Switch(string name, string caption, bool isOn = false, Action<bool>? onChanged = null)
        {
            var face = Face(parent, name, ButtonStyle.Plain).Sized(240f, 44f);
            // The right inset covers the pill's 44, its distance of 14 from the edge and a gap, so
            // a long caption cannot run under the switch.
            face.Label("Caption", caption, TextStyle.Body, Align.Left).Inset(left: Padding, right: SwitchWidth + Padding + Theme.Gap);
            var toggle = face.Owner.Add(new UiToggle
            {
                Face = face,
                Mark = SwitchPicture(face, on: true),
                OffMark = SwitchPicture(face, on: false),
            });
            toggle.SetSilently(isOn);
            toggle.Changed += onChanged;
            return toggle;
        }

        /// <summary>A square toggle with an "Icon", lit in the accent colour while it is on.</summary>
        public UiToggle Tab(
            string name, Sprite icon, UiToggleGroup? group = null, Action<bool>? onChanged = null, ButtonStyle style = ButtonStyle.Plain)
        {
            var face = Face(parent, name, style);
            var light = face.Image("On", Shapes.Button, Theme.Accent).Fill().Hidden();
            face.Icon("Icon", icon, 0f).At(IconArea);
            // No picture is given for the off state: the bare face with its icon stands for it.
            var toggle = face.Owner.Add(new UiToggle { Face = face, Mark = light.Owner, Group = group });
            toggle.Changed += onChanged;
            return toggle;
        }

        // Builds a slider 200 long and 36 across, for either axis. The bar and the handle are
        // children of the track, so they are placed in relation to the track and not to the frame.
        public UiSlider Slider(string name, float min, float max, float value, Action<float>? onChanged = null, Axis axis = Axis.Horizontal)
        {
            // Unit vectors let the same sums serve both axes: for a horizontal slider, along is
            // (1, 0) and across is (0, 1).
            var along = axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
            var across = Vector2.One - along;
            var frame = parent.Box(name);
            frame.ExtraSize = (along * 200f) + (across * 36f);
            // Anchors the track to the frame's centre line: from (0, 0.5) to (1, 0.5) when
            // horizontal, from (0.5, 0) to (0.5, 1) when vertical.
            var track = frame.Rounded("Track", Theme.Line).At(new Anchors(across / 2f, along + (across / 2f)));
            // The track is shorter than the frame by one handle, 200 - 24 = 176. That leaves 12 at
            // each end, so a handle centred on the track's end still lies within the frame.
            track.Rect.ExtraSize = (across * TrackThickness) - (along * HandleSize);
            var bar = track.Rounded("Bar", Theme.Accent).Fill();
            var handle = track.Icon("Handle", Shapes.Circle, HandleSize);
            var slider = frame.Owner.Add(new UiSlider
            {
                Axis = axis,
                Min = min,
                Max = max,
                Bar = bar.Rect,
                Handle = handle.Rect,
                Face = handle,
            });
            slider.SetSilently(value);
            slider.Changed += onChanged;
            return slider;
        }
    }

    /// <summary>Turns any image into the face of a button.</summary>
    public static UiButton AsButton(this UiImage face, Action? onClick = null)
    {
        face.BlocksPointer = true;
        var button = face.Owner.Add(new UiButton { Face = face });
        button.Clicked += onClick;
        return button;
    }

    private static UiImage Face(UiWidget parent, string name, ButtonStyle style)
    {
        // Plain has no case of its own and takes the default, as would any style added without
        // one.
        var color = style switch
        {
            ButtonStyle.Primary => Theme.Accent,
            ButtonStyle.Done => Theme.Done,
            ButtonStyle.Floating => Theme.Panel,
            _ => Theme.Control,
        };
        // Starts as a square, which IconButton and Tab keep. Button and Switch set their own size
        // afterwards.
        return parent.Widget(name, new UiImage { Sprite = Shapes.Button, Color = color }).Sized(Theme.ControlHeight, Theme.ControlHeight);
    }

    private static SceneObject SwitchPicture(UiWidget row, bool on)
    {
        // (24 - 18) / 2 = 3, the same space beside the knob as above and below it.
        const float KnobMargin = (SwitchHeight - KnobSize) / 2f;
        var pill = row.Rounded(on ? "On" : "Off", on ? Theme.Accent : Theme.Panel, SwitchHeight / 2f);
        pill.At(Anchors.Right, -Padding).Sized(SwitchWidth, SwitchHeight);
        // Offsets count to the right, so the knob is moved inwards by -3 from the right edge when
        // on and by 3 from the left edge when off.
        pill.Icon("Knob", Shapes.Circle, KnobSize, on ? Theme.Text : Theme.Muted)
            .At(on ? Anchors.Right : Anchors.Left, on ? -KnobMargin : KnobMargin);
        return pill.Owner;
    }
}
