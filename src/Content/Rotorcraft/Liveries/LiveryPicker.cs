/*
 * Builds a scrolling list of livery buttons and keeps it in step with the selected aircraft. Build
 * makes the hidden panel and attaches the component; OnFrame then compares the selected name with
 * the one last listed and rebuilds the rows when they differ. The marks list ties it together: it
 * holds one frame per row, in livery order, and its count decides whether the panel may show. A
 * click passes the row's index to CustomAircraftController, and MarkWorn then reads the saved
 * choice back to move the frame.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Rotorcraft;

/// <summary>The hangar's list of the liveries of the rotorcraft on the stand. It shows only while there is a choice to make.</summary>
public sealed class LiveryPicker : Component
{
    public const float Width = 232;
    private const float Padding = 12;
    private const float TitleHeight = 40;
    private const float RowHeight = 54;
    private const float RowPitch = RowHeight + 6;
    private const int RowsInView = 4;

    private readonly List<UiImage> marks = [];
    private UiImage panel = null!;
    private UiScrollView list = null!;
    /// <summary>
    /// Null until the first listing, so the first selected name counts as a change.
    /// </summary>
    private string? listed;

    /// <summary>Adds the picker at the right edge of a layout, so far below its top.</summary>
    public static void Build(UiRect layout, float top)
    {
        // The catalogue has to exist before OnFrame asks the controller for an aircraft's
        // liveries.
        LiveryCatalogue.EnsureExists();
        UiImage panel = layout.Panel("Liveries").At(Anchors.TopRight, -Theme.Margin, -top).Hidden();
        panel.Label("Title", "LIVERY", TextStyle.Caption, Align.Left, Theme.Accent)
            .At(Anchors.TopLeft, Padding + 4, -Padding).Sized(Width / 2, 20);
        UiScrollView list = panel.ScrollView("List", Axis.Vertical).Inset(Padding, TitleHeight, Padding, Padding);
        layout.Owner.Add(new LiveryPicker { panel = panel, list = list });
    }

    protected override void OnFrame()
    {
        if (listed != AircraftsPrefab.selectedAircraft)
        {
            listed = AircraftsPrefab.selectedAircraft;
            List(CustomAircraftController.GetCustomAircraft(listed));
        }

        // The menu's own panels make way at the same times.
        panel.Owner.Active = marks.Count > 0 && !MenuController.is3PersonActive && !MenuClickOnUI.clickOnAir;
    }

    private static Texture?[] LoadIcons(CustomAircraft aircraft, string[] paths)
    {
        if (aircraft.fromResources)
        {
            return Array.ConvertAll(paths, CustomAircraftController.GetTexture);
        }

        // Loose icons are loaded into textures made beforehand, one per path and in the same
        // order, and the rows hold those same textures.
        Texture[] icons = CustomAircraftController.CreateTextureBuffer(paths.Length);
        foreach ((Texture icon, string path) in icons.Zip(paths))
        {
            CustomAircraftController.GetTexture(icon, path);
        }

        return icons;
    }

    private void List(CustomAircraft? aircraft)
    {
        // A mark's parent is its row, so destroying the parent removes the button, icon and label
        // with it. AddRow must therefore keep returning a direct child of the row.
        marks.ForEach(mark => mark.Owner.Parent!.DestroyNow());
        marks.Clear();
        // An aircraft that is unknown, or lacks labels or icons, leaves marks empty, and OnFrame
        // then hides the panel.
        if (aircraft is not { listOfLabels: { } labels, listOfLiveryIcons: { } iconPaths })
        {
            return;
        }

        Texture?[] icons = LoadIcons(aircraft, iconPaths);
        // Icons are looked up by the label's index, so there must be at least as many icon paths
        // as labels.
        marks.AddRange(labels.Select((label, index) => AddRow(aircraft.prefabName, index, label, icons[index])));
        list.Content.Sized(0, HeightOf(labels.Length));
        list.VerticalPosition = 1;
        // The panel grows up to four rows and the rest scroll. Four rows take 54 + 3 * 60 = 234,
        // which makes the panel 40 + 234 + 12 = 286 high.
        panel.Sized(Width, TitleHeight + HeightOf(Math.Min(labels.Length, RowsInView)) + Padding);
        MarkWorn(aircraft.prefabName);

        static float HeightOf(int rows) => RowHeight + ((rows - 1) * RowPitch);
    }

    /// <summary>Adds a livery's button and returns the frame that marks it as worn.</summary>
    private UiImage AddRow(string aircraft, int index, string label, Texture? icon)
    {
        UiImage row = list.Content.Rounded($"Livery {index}", Theme.Control).At(Anchors.TopEdge, 0, -index * RowPitch).Sized(0, RowHeight);
        // The handler keeps the aircraft and index that the row was built with, so it doesn't
        // depend on the selection at the time of the click.
        row.AsButton(() =>
        {
            CustomAircraftController.ChangeAircraftTexture(aircraft, index);
            MarkWorn(aircraft);
        });

        // Dark paint would be lost against the panel.
        UiImage tile = row.Rounded("Tile", Theme.Muted, radius: 7).At(Anchors.Left, 5).Sized(92, RowHeight - 10);
        if (icon is not null)
        {
            tile.Image("Icon", new Sprite(icon)).Fill(2).KeepAspect = true;
        }

        row.Label("Label", label, TextStyle.Strong, Align.Left).WithFontSize(16).Inset(left: 105, right: 6).ShrinkToFit = true;
        return row.Image("Worn", Shapes.Outline(Theme.ControlRadius, 2.5f), Theme.Accent).Fill();
    }

    private void MarkWorn(string aircraft)
    {
        // A negative saved value counts as the first livery, so an aircraft with no valid choice
        // still shows one row as worn.
        int worn = Math.Max(CustomAircraftController.SavedTexture(aircraft), 0);
        foreach ((int index, UiImage mark) in marks.Index())
        {
            mark.Enabled = index == worn;
        }
    }
}
