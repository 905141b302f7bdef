using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>Builds the list of views, the view button and the cabin window that frames an airliner's passenger views.</summary>
internal static class CameraPanel
{
    public const float Height = (Rows * (EntryHeight + Theme.Gap)) - Theme.Gap;

    private const int Rows = 5;
    private const int Entries = 2 * Rows;
    private const float EntryWidth = (SidePanel.BodyWidth - Theme.Gap) / 2;
    private const float EntryHeight = 44;

    public static HUDCamera Build(SidePanel panel, HudScreen screen)
    {
        UiButton viewButton = screen.Actions.ActionTile("btnCamera", Icons.Eye, "").WithKey(Key.C, "C");
        UiRect cabin = AddCabinCanvas(screen);
        var group = panel.Body.Owner.Add<UiToggleGroup>();
        HUDCamera cameras = panel.Run(new HUDCamera
        {
            lstCameras = [.. Enumerable.Range(0, Entries).Select(index => Entry(panel.Body, group, index))],
            IdCameraNumberObj = [Badge(viewButton, "TOWER"), Badge(viewButton, "COCKPIT"), Badge(viewButton, "OUTSIDE")],
            windowLeft = CabinWall(cabin, "WindowLeft", side: 0),
            windowRight = CabinWall(cabin, "WindowRight", side: 1),
        });

        viewButton.Clicked += cameras.clicked;
        foreach ((int index, UiToggle entry) in cameras.lstCameras.Index())
        {
            entry.OnSwitchedOn(() => cameras.Select(index));
        }

        return cameras;
    }

    // The first rig is not a view for the player, so its entry takes no place in the grid.
    private static UiToggle Entry(UiRect list, UiToggleGroup group, int index)
    {
        (int row, int column) = Math.DivRem(Math.Max(0, index - 1), 2);
        UiToggle entry = list.TextToggle($"View{index}", "", group).Hidden();
        entry.Small("Number", "", Theme.Muted).At(Anchors.Left, 8).Sized(16, 16);
        return entry.Put(column * (EntryWidth + Theme.Gap), row * (EntryHeight + Theme.Gap), EntryWidth, EntryHeight);
    }

    private static SceneObject Badge(UiButton button, string view) =>
        button.Small(view, view).WithFontSize(10).At(Anchors.BottomEdge, 0, 3).Sized(-4, 15).Hidden().Owner;

    // Drawn by the sticks' camera, behind them: on the HUD's own canvas the wall would hide the sticks and the mini camera.
    private static UiRect AddCabinCanvas(HudScreen screen)
    {
        SceneObject holder = screen.Root.AddChild("Cabin");
        holder.Layer = Layers.Sticks;
        Camera camera = screen.StickCamera;
        return holder.Add(new UiCanvas { Mode = CanvasMode.Camera, Camera = camera, Distance = camera.Far * 0.75f }).Rect;
    }

    private static UiRect CabinWall(UiRect cabin, string name, int side)
    {
        var half = new Anchors(new Vector2(side / 2f, 0), new Vector2((side + 1) / 2f, 1));
        UiImage wall = cabin.Image(name, HudArt.CabinWall).At(half).Pivoted(0.5f, 0.5f).Sized(0, 0).Hidden();
        wall.Transform.LocalScale = new Vector3(side == 0 ? 1 : -1, 1, 1);
        return wall.Rect;
    }
}
