/*
 * Lays out a strip of fixed size from left to right: readouts, camera frame, then two stacked
 * buttons. One HUDInfoMinimap on the strip receives the readouts, the time icon and the map box,
 * and also handles both buttons' clicks, so it is made after them. The mini camera hangs from the
 * screen's root instead, and the properties let the HUD's other parts be wired to the results.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>The upper right corner: three readouts, the mini chase camera, and the pause and time buttons.</summary>
internal sealed class InfoStrip
{
    /// <summary>
    /// Two tiles and a gap, 2 × 54 + 5 = 113, so the pause and time buttons exactly fill the
    /// right-hand column.
    /// </summary>
    private const float Height = (2 * HudWidgets.TileHeight) + HudWidgets.TileGap;
    private const float ReadoutsWidth = 124;
    private const float FrameWidth = 150;
    private const float FrameLeft = ReadoutsWidth + HudWidgets.TileGap;
    /// <summary>
    /// Comes to 124 + 5 + 150 + 5 = 284; with a tile of 62 the strip is 346 wide.
    /// </summary>
    private const float ButtonsLeft = FrameLeft + FrameWidth + HudWidgets.TileGap;
    private const float RowHeight = 34;

    public InfoStrip(HudScreen screen)
    {
        UiRect strip = screen.Controls.Box("InfoStrip").At(Anchors.TopRight, -Theme.Margin, -Theme.Margin);
        strip.Sized(ButtonsLeft + HudWidgets.TileWidth, Height);
        UiImage readouts = strip.Panel("Readouts").Put(0, 0, ReadoutsWidth, Height);

        UiImage frame = strip.Image("Frame", Shapes.Outline(9, 4), Theme.Panel.WithAlpha(1)).Put(FrameLeft, 0, FrameWidth, Height);
        frame.Box("Window").Fill(3).Owner.Add<ButtonPauseForMinimap>();
        MiniCamera = AddMiniCamera(screen);

        UiButton pause = strip.ActionTile("btnPause", Icons.Pause, "PAUSE").WithKeyHint("Esc").At(Anchors.TopRight);
        TimeButton = strip.ActionTile("btnTime", HudArt.NormalTime, "TIME").At(Anchors.BottomRight);
        // The time icon is looked up by the child name "Icon", so the button must already exist,
        // and the lookup depends on that name.
        Info = strip.Owner.Add(new HUDInfoMinimap
        {
            lblSpeed = Row(readouts, 0, "SPEED"),
            lblAltitude = Row(readouts, 1, "ALT ×10"),
            lblHeading = Row(readouts, 2, "HDG"),
            spt1x = HudArt.NormalTime,
            spt2x = HudArt.DoubleTime,
            spt4x = HudArt.QuadrupleTime,
            imageTime = TimeButton.Owner.RequireChild("Icon").Require<UiImage>(),
            minimap = frame.Box("Map"),
            manche = frame.Icon("Manche", Icons.Stick, 18).At(Anchors.BottomLeft, 7, 7).Hidden().Owner,
        });
        pause.Clicked += Info.AbrirPause;
        TimeButton.Clicked += Info.addTime;
    }

    public HUDInfoMinimap Info { get; }

    public CameraMinimapFollowAircraft MiniCamera { get; }

    public UiButton TimeButton { get; }

    private static HUDDigital Row(UiImage panel, int row, string caption)
    {
        // Rows start at 6, 40 and 74, and the last ends at 108, inside the panel's 113.
        UiRect line = panel.Box(caption).Put(10, 6 + (row * RowHeight), ReadoutsWidth - 20, RowHeight);
        line.Small("Caption", caption, Theme.Muted, Align.Left).At(Anchors.Left).Sized(48, 16);
        HUDDigital readout = line.Readout("Value", 4, 23, Theme.Text);
        UiRect.Of(readout.Owner).At(Anchors.Right);
        return readout;
    }

    private static CameraMinimapFollowAircraft AddMiniCamera(HudScreen screen)
    {
        SceneObject holder = screen.Root.AddChild("MiniCamera");
        // Starts disabled. Its order is one above the stick camera's, so it draws after the
        // sticks.
        holder.Add(new Camera
        {
            Enabled = false,
            FieldOfView = 36,
            Far = 50_000,
            Order = screen.StickCamera.Order + 1,

            // Without the scenery the picture is cheap, and the aircraft stands out against a plain horizon.
            LayerMask = LayerMask.Of(Layers.Aircraft, Layers.Ground, Layers.Targets, Layers.Debris),
        });
        // Farther off than 1.2 or 1.6 lengths: in this narrow view a long tail, or a wreck sliding away, would fill the picture.
        return holder.Add(new CameraMinimapFollowAircraft { airplaneStandOff = 2.15f });
    }
}
