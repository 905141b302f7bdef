namespace Windsock.Content.Ui;

/// <summary>The colours and measures of every screen: dark translucent panels, white text and one warm accent.</summary>
public static class Theme
{
    public const float Margin = 16f;
    public const float Gap = 8f;
    public const float PanelRadius = 14f;
    public const float ControlRadius = 10f;
    public const float ControlHeight = 48f;

    /// <summary>The canvas size that the measures are chosen for.</summary>
    public static readonly Vector2 Reference = new(1280f, 720f);

    public static readonly Color Accent = Color.Hex(0xFF7A1A);
    public static readonly Color Done = Color.Hex(0x35B764);
    public static readonly Color Danger = Color.Hex(0xE5484D);
    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0xAEBDD0);
    public static readonly Color Panel = Color.Hex(0x0F1A2A, 0.84f);
    public static readonly Color Card = Panel.WithAlpha(0.97f);
    public static readonly Color Control = Color.Hex(0x3A5173, 0.92f);

    /// <summary>The hairline round a panel, dividers, and the empty part of a bar.</summary>
    public static readonly Color Line = Color.White.WithAlpha(0.16f);

    /// <summary>Laid over the screen behind a dialog.</summary>
    public static readonly Color Backdrop = Color.Hex(0x050A14, 0.6f);
}
