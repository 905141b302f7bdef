using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>
/// The HUD's canvases and regions. Everything keeps to the edges of a canvas that is at least 1280 by 720,
/// and the regions are created from the back to the front.
/// </summary>
public sealed class HudScreen
{
    public const int ControlsOrder = 10;
    public const int DialogsOrder = 30;

    /// <summary>How far down from the top the second row starts: the tab bar, its panels and the notices.</summary>
    public const float SecondRow = 80;

    public HudScreen(SceneObject root)
    {
        Root = root;
        Controls = root.AddChild("Controls").Canvas(ControlsOrder);
        Controls.PressArea("Backdrop", HUDClickManager.clicked, HUDClickManager.parouClick).Fill();
        Instruments = Controls.Box("Instruments").At(Anchors.Bottom).Sized(660, 150);
        Objectives = Controls.Box("Objectives").At(Anchors.TopRight, -Theme.Margin, -140).Sized(270, 230);
        Dialogue = Controls.Box("Dialogue").Inset(top: 40);
        Notices = Controls.Column("Notices").At(Anchors.Top, 0, -SecondRow).Sized(300, 100);
        Actions = Controls.Row("Actions", HudWidgets.TileGap, Align.Left).At(Anchors.TopLeft, Theme.Margin, -Theme.Margin);
        Actions.Sized(380, HudWidgets.TileHeight);

        Dialogs = root.AddChild("Dialogs").Canvas(DialogsOrder);

        StickCamera = StickView.AddCamera(root);
        LeftStick = StickView.Left(this);
        RightStick = StickView.Right(this);
    }

    public SceneObject Root { get; }

    public UiRect Controls { get; }

    public UiRect Dialogs { get; }

    public UiScaler Scaler => Controls.Require<UiScaler>();

    public Camera StickCamera { get; }

    public StickView LeftStick { get; }

    public StickView RightStick { get; }

    /// <summary>The row of buttons at the top left.</summary>
    public UiStack Actions { get; }

    /// <summary>A column under the banner for signs that say who is flying: the replay or the autopilot.</summary>
    public UiStack Notices { get; }

    /// <summary>The room between the sticks.</summary>
    public UiRect Instruments { get; }

    /// <summary>The room under the mini camera. The pause menu hides it.</summary>
    public UiRect Objectives { get; }

    /// <summary>The whole screen, behind the controls, for radio messages to slide across.</summary>
    public UiRect Dialogue { get; }

    internal SceneObject[] StickObjects => [LeftStick.Pad.Owner, RightStick.Pad.Owner];
}
