using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>The widgets that the HUD adds to the theme's.</summary>
public static class HudWidgets
{
    public const float TileWidth = 62;
    public const float TileHeight = 54;
    public const float TileGap = 5;

    private const float SmallPrint = 11;

    /// <summary>Places a widget by its top left corner, measured right and down from its parent's.</summary>
    public static T Put<T>(this T widget, float x, float y, float width, float height)
        where T : UiWidget => widget.At(Anchors.TopLeft, x, -y).Sized(width, height);

    /// <summary>Lets a key click the button, and says so on it.</summary>
    public static UiButton WithKey(this UiButton button, Key key, string keyName)
    {
        button.Owner.Add(new KeyShortcut { key = key });
        return button.WithKeyHint(keyName);
    }

    /// <summary>Pins a small key cap on the button's upper right corner.</summary>
    public static UiButton WithKeyHint(this UiButton button, string keyName)
    {
        UiImage cap = button.Rounded("Key", Theme.Muted, 4).At(Anchors.TopRight, 2, 6).Sized(9 + (6 * keyName.Length), 14);
        cap.Small("Name", keyName, Theme.Panel.WithAlpha(1)).WithFontSize(10).Fill();
        return button;
    }

    /// <summary>Calls back with true when the control is pressed and with false when it is let go.</summary>
    public static T OnHold<T>(this T control, Action<bool> held)
        where T : UiControl
    {
        control.Pressed += () => held(true);
        control.Released += () => held(false);
        return control;
    }

    public static void OnSwitchedOn(this UiToggle toggle, Action action) => toggle.Changed += on =>
    {
        if (on)
        {
            action();
        }
    };

    extension(UiWidget parent)
    {
        /// <summary>A short caption in small bold letters.</summary>
        public UiText Small(string name, string text, Color? color = null, Align alignment = Align.Centre) =>
            parent.Label(name, text, TextStyle.Strong, alignment, color).WithFontSize(SmallPrint).Sized(100, 16);

        /// <summary>A button with an icon above a caption.</summary>
        public UiButton ActionTile(string name, Sprite icon, string caption, ButtonStyle style = ButtonStyle.Floating) =>
            Captioned(parent.IconButton(name, icon, style: style), caption);

        public UiToggle ToggleTile(
            string name, Sprite icon, string caption, UiToggleGroup? group = null, ButtonStyle style = ButtonStyle.Floating) =>
            Captioned(parent.Tab(name, icon, group, style: style), caption);

        /// <summary>A toggle that shows only a "Text".</summary>
        public UiToggle TextToggle(string name, string text, UiToggleGroup group)
        {
            UiImage face = parent.Widget(name, new UiImage { Sprite = Shapes.Button, Color = Theme.Control });
            UiImage light = face.Image("On", Shapes.Button, Theme.Accent).Fill().Hidden();
            face.Label("Text", text, TextStyle.Strong).WithFontSize(14).Fill(4);
            return face.Owner.Add(new UiToggle { Face = face, Mark = light.Owner, Group = group });
        }

        /// <summary>A readout of some digits, which fills up from the right.</summary>
        public HUDDigital Readout(string name, int slots, float height, Color color)
        {
            float width = height * HudArt.DigitAspect;
            UiRect box = parent.Box(name).Sized(slots * width, height);
            return box.Owner.Add(new HUDDigital
            {
                digitals = [.. Enumerable.Range(0, slots).Select(Slot)],
                numbers = HudArt.Digits,
                negative = HudArt.MinusSign,
            });

            UiImage Slot(int place) => box.Image($"Digit{place}", null, color).At(Anchors.Right, -place * width).Sized(width, height);
        }

        /// <summary>Two lines of help, with room for a picture on the left if they are indented.</summary>
        public UiImage Advice(string name, string title, string detail, float indent = 0)
        {
            UiImage bubble = parent.Rounded(name, Theme.Panel).Sized(290, 56);
            bubble.Image("Edge", Shapes.Outline(), Theme.Accent).Fill();
            bubble.Label("Title", title, TextStyle.Strong).WithFontSize(16).Put(10 + indent, 6, 270 - indent, 24);
            bubble.Label("Detail", detail, TextStyle.Caption).WithFontSize(13).Put(10 + indent, 29, 270 - indent, 20);
            return bubble;
        }

        /// <summary>A hidden dialog that blocks the pointer and the flight keys while it is open.</summary>
        public Dialog Modal(string name, string title, float width, float height)
        {
            Dialog dialog = parent.Dialog(name, title, width, height);

            // Solid, or the lettering of the HUD would show through its own.
            (dialog.Panel.Sprite, dialog.Panel.Color) = (Shapes.Rounded(Theme.PanelRadius), Theme.Panel.WithAlpha(1));
            dialog.Panel.Image("Edge", Shapes.Outline(Theme.PanelRadius, 1), Theme.Line).Fill();
            dialog.Root.Add<ModalPanel>();
            dialog.Root.Active = false;
            return dialog;
        }
    }

    private static T Captioned<T>(T tile, string caption)
        where T : UiControl
    {
        UiRect.Of(tile.Owner.RequireChild("Icon")).At(Anchors.Top, 0, -8).Sized(26, 26);
        tile.Small("Caption", caption).WithFontSize(10).At(Anchors.BottomEdge, 0, 3).Sized(-4, 15);
        return tile.Sized(TileWidth, TileHeight);
    }
}
