/*
 * Lays out the globe's side of the menu: a scrolling mission list under a card for the current
 * aircraft, with two further buttons above Play. Build creates the layout hidden and stores it in
 * the menu controller, whose layoutMission.Active then tells other components whether the globe is
 * showing. The MissionsHandler created here ties the list, the Play button and the globe together,
 * and AircraftCard follows that handler's current aircraft. Rows are built empty, one for each
 * stop of the tour.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The globe's layout: the current aircraft over the list of its missions, and the free flight button.</summary>
internal static class MissionPanel
{
    public const float RightEdge = Theme.Margin + Width;

    private const float Width = 400;
    /// <summary>
    /// Measured from the bottom of the list's view: in a view 400 units high, the content would
    /// hang 66 units below the top.
    /// </summary>
    private const float ListAnchor = 0.835f;
    private const float CardHeight = 76;

    public static void Build(UiRect canvas, MenuController menu, ButtonPlay play, EarthSystem globe)
    {
        UiRect layout = canvas.Box("LayoutMission").Fill().Hidden();
        menu.layoutMission = layout.Owner;
        UiImage panel = layout.Panel("Missions").At(Anchors.LeftEdge);
        // The panel is anchored to the left edge, so both x offsets count from there and differ by
        // Width, while the y offsets keep it clear of the strips below and the header above.
        panel.Rect.OffsetMin = new Vector2(Theme.Margin, Strips.Height + Theme.Margin);
        panel.Rect.OffsetMax = new Vector2(RightEdge, -HeaderPanel.Height);
        menu.hudMissions = panel.Rect;

        UiScrollView list = panel.ScrollView("List", Axis.Vertical).Inset(Theme.Gap, CardHeight + 2 * Theme.Gap, Theme.Margin, Theme.Gap);
        // The thumb stands 10 units outside the list's right edge, in the space left by the right
        // inset.
        list.Rounded("Thumb", Theme.Muted, 2).At(Anchors.RightEdge, 10).Sized(4, 0).Owner.Add(new ScrollThumb { list = list });
        globe.content = list.Content.Sized(0, WorldTour.Stops.Count * EarthSystem.RowPitch);

        // Hung about a row below the top, so that scrolling to a mission also shows how the one before it ended.
        globe.content.Anchors = new Anchors(new Vector2(0, ListAnchor), new Vector2(1, ListAnchor));
        // Rows must be added in tour order, as MenuKeys finds a mission's row by position: the
        // mission with menuOrder 3 is expected at index 2.
        for (int row = 0; row < WorldTour.Stops.Count; row++)
        {
            AddRow(list.Content, row);
        }

        // Not on the layout itself, which is inactive in the hangar: the handler follows the selection there too.
        menu.missionHandler = canvas.Owner.Add(new MissionsHandler
        {
            contentRectTransform = list.Content,
            buttonPlay = play,
            earthSystem = globe,
            statusIcons = MenuArt.StatusIcons,
        });
        AddAircraftCard(panel, menu);
        UiButton freeFlight = PlayPanel.AddSecondButton(layout, "ButtonFreeFlight", "Free flight", Icons.Airplane, Key.F);
        freeFlight.Clicked += freeFlight.Owner.Add<ButtonFreeFlight>().OnClick;
        UiButton planner = PlayPanel.AddSecondButton(layout, "ButtonRoutePlanner", "Route planner", Icons.Pin, Key.P);
        // AddSecondButton gives both buttons the same place, so this one moves up by one button
        // and one gap.
        planner.Rect.AnchoredPosition += new Vector2(0, Theme.ControlHeight + Theme.Gap);
        planner.Clicked += RoutePlanner.Open;
    }

    private static void AddRow(UiRect content, int index)
    {
        // Made before its button so that its OnClick can be passed on, then added to the button's
        // own object.
        var row = new MenuButtonMission();
        UiButton face = content.Rounded($"Mission{index + 1}", Theme.Control.WithAlpha(0.7f)).AsButton(row.OnClick);
        // Row 2 starts two pitches below the top of the content. Being 6 units shorter than the
        // pitch, the rows keep a gap between them.
        face.At(Anchors.TopEdge, 0, -index * EarthSystem.RowPitch).Sized(0, EarthSystem.RowPitch - 6).Owner.Add(row);
        face.Rounded("Indicator", Color.Hex(0x8FB4E8, 0.22f)).Fill().Hidden().Image("Edge", Shapes.Outline(), Theme.Accent).Fill();
        // A centred pivot keeps numbers of one and two figures centred on the same x.
        row.number = face.BitmapLabel("Number", "", TextStyle.Heading).At(Anchors.Left, 29).Pivoted(0.5f, 0.5f);
        row.city = face.BitmapLabel("City", "", TextStyle.Body, Align.Left).At(Anchors.Left, 58, 10);
        row.dificult = face.BitmapLabel("Difficulty", "", TextStyle.Caption, Align.Left).At(Anchors.Left, 58, -13);
        row.statusIcon = face.Icon("Status", MenuArt.OwnedBadge, 34).At(Anchors.Right, -12);
    }

    private static void AddAircraftCard(UiImage panel, MenuController menu)
    {
        UiClip card = panel.Widget("Card", new UiClip()).At(Anchors.TopEdge, 0, -Theme.Gap - 2).Sized(-2 * Theme.Gap - 4, CardHeight - 4);
        UiImage sky = card.Image("BackgroundImage", MenuArt.Sky).Fill();
        sky.Owner.Add(new BackgroundMenuMovement { background = sky, scrollSpeed = 0.06f });
        sky.AsButton(sky.Owner.Add<LocalPLayButton>().OnClick).Face = null;
        UiImage picture = card.Icon("Aircraft", Icons.Airplane).At(Anchors.Right, -82).Pivoted(0.5f, 0.5f).Sized(58, 28);
        FakeAirplaneMovement flight = picture.Owner.Add(new FakeAirplaneMovement { moveSpeed = 70 });
        card.Label("Heading", "MISSIONS", TextStyle.Heading, Align.Left).Shadowed().At(Anchors.Left, 12, 13);
        UiText title = card.Label("Title", "", TextStyle.Body, Align.Left).Shadowed().At(Anchors.Left, 12, -15);
        // A child of the panel, not of the card, so the card's clip doesn't cut it. It reaches 3
        // units beyond the card on every side.
        panel.Image("CardEdge", Shapes.Outline(Theme.ControlRadius, 4), Theme.Control.WithAlpha(1))
            .At(Anchors.TopEdge, 0, -Theme.Gap + 1).Sized(-2 * Theme.Gap + 2, CardHeight + 2);
        card.Owner.Add(new AircraftCard { menu = menu, picture = picture, flight = flight, title = title });
    }
}
