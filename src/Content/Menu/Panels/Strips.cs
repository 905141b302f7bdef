using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The bar along the bottom of the menu, with the templates of its group and aircraft buttons.</summary>
internal static class Strips
{
    public const float Height = 128;

    // Six groups fill the reference width, and beside an open group a seventh aircraft peeps in to show that the strip scrolls.
    private const float GroupWidth = 213;
    private const float AircraftWidth = 165;

    private static readonly Template GroupButton = new("AirplaneGroupButton", BuildGroupButton);
    private static readonly Template AircraftButton = new("AirplaneButton", BuildAircraftButton);
    private static readonly Template AircraftStrip = new("AirplanesContainer", BuildAircraftStrip);
    private static readonly Template Padlock = new("LockedImage", root => UiRect.Of(root).Icon("Icon", Icons.Padlock, 40));
    private static readonly Sprite[] Digits = [.. Enumerable.Range(0, 10).Select(MenuArt.Digit)];
    private static readonly Sprite DoneFrame = MenuArt.Frame("Done", Theme.Done);
    private static readonly Sprite LandedFrame = MenuArt.Frame("Landed", Color.Hex(0xF2C230));

    /// <summary>The glow behind an aircraft's picture, without which dark paint would vanish.</summary>
    public static Color Backlight { get; } = Color.Hex(0xC4D8F2, 0.62f);

    public static void Build(UiRect canvas, MenuController menu)
    {
        UiImage bar = canvas.Widget("Strips", new UiImage { Color = Theme.Panel.WithAlpha(0.94f) }).At(Anchors.BottomEdge).Sized(0, Height);
        menu.hudBottonAircrafts = bar.Rect;
        bar.Image("Line", null, Theme.Line).At(Anchors.TopEdge).Sized(0, 1);
        // The strips run the width of the screen, which the menu takes as its canvas width when it starts.
        UiRect dock = bar.Box("Dock").Fill();
        dock.ScrollView("Groups", Axis.Horizontal).Fill().StretchContent().Owner.Add<MenuContainerAirplaneGroups>();
        dock.Box("ImageCityPlus");

        AddAllMark(bar.Box("Marks").Fill(), "ImageAirplanePlus");

        menu.airplaneGroupButtonTemplate = GroupButton;
        menu.airplanesContainerTemplate = AircraftStrip;
        menu.lowerOwnedImage = MenuArt.OwnedBadge;
        menu.lockedImagePrefab = Padlock;
        menu.missionNumberSprites = Digits;
        menu.doneMissionSprite = DoneFrame;
        menu.landDoneMissionSprite = LandedFrame;
    }

    /// <summary>The mark over a folding strip's open button, which is always the leftmost: pressing that brings all of them back.</summary>
    public static void AddAllMark(UiRect dock, string name)
    {
        UiImage plus = dock.Rounded(name, Theme.Accent, 12).At(Anchors.TopLeft, 10, -14).Sized(56, 22);
        plus.Icon("Icon", Icons.Plus, 14).At(Anchors.Left, 8);
        plus.Label("Text", "All", TextStyle.Strong).WithFontSize(13).Inset(left: 20, right: 4);
    }

    public static void BuildItemStrip(SceneObject root, ItemStrip items)
    {
        UiRect strip = UiRect.Of(root).At(Anchors.LeftEdge).Sized(0, 0);
        UiRect content = strip.Widget("Viewport", new UiClip()).Fill().Box("Content").Sized(0, 0);
        root.Add(new UiScrollView { Content = content, Horizontal = true }).StretchContent();
        root.Add(items);
    }

    /// <summary>The strips size their content by how far it reaches past the view's right edge.</summary>
    public static UiScrollView StretchContent(this UiScrollView view)
    {
        view.Content.At(Anchors.Fill).Pivoted(0, 0.5f);
        return view;
    }

    private static void BuildGroupButton(SceneObject root)
    {
        UiRect button = UiRect.Of(root).At(Anchors.LeftEdge).Sized(GroupWidth, 0);

        // The count has to be the first child, so the card behind it is the button's own image.
        UiImage face = root.Add(new UiImage { Sprite = MenuArt.GroupCard });
        button.Label("Count", "", TextStyle.Strong, Align.Right, Theme.Accent).At(Anchors.BottomRight, -16, 14).Sized(44, 24);
        button.Image("Backlight", MenuArt.Spotlight, Backlight).Inset(40, 8, 4, 22);
        MenuButtonAirplaneGroup group = root.Add(new MenuButtonAirplaneGroup
        {
            picture = button.Icon("Picture", Icons.Airplane).Inset(64, 14, 12, 38),
            nameLabel = button.Label("Name", "", TextStyle.Strong, Align.Left).At(Anchors.BottomLeft, 16, 14).Sized(140, 24),
        });
        face.AsButton(group.OnClick);
    }

    private static void BuildAircraftStrip(SceneObject root) =>
        BuildItemStrip(root, new MenuContainerAirplanes { airplaneTemplate = AircraftButton });

    private static void BuildAircraftButton(SceneObject root)
    {
        UiRect button = UiRect.Of(root).At(Anchors.LeftEdge).Sized(AircraftWidth, 0);
        UiImage card = button.Rounded("Card", Theme.Control.WithAlpha(0.6f)).Inset(4, 8, 4, 8);
        card.Image("Backlight", MenuArt.Spotlight, Backlight).Inset(bottom: 14);
        UiImage mark = button.Rounded("SelectedImage", Color.Hex(0x8FB4E8, 0.22f)).Inset(4, 8, 4, 8).Hidden();
        mark.Image("Edge", Shapes.Outline(Theme.ControlRadius, 3), Theme.Accent).Fill();
        button.Icon("AirplaneImage", Icons.Airplane).Inset(12, 14, 12, 36);
        button.Icon("ImageAirplanePriceBackground", MenuArt.OwnedBadge, 15).At(Anchors.TopRight, -11, -15)
            .Icon("ImageDownloading", Icons.Clock, 15);
        button.Label("AirplaneName", "").Fill();
        UiText title = button.Label("Title", "", TextStyle.Caption, color: Theme.Text).At(Anchors.BottomEdge, 0, 14).Sized(-20, 20);
        MenuButtonAirplane aircraft = root.Add(new MenuButtonAirplane { SelectedImage = mark.Owner, titleLabel = title });
        root.Add(new UiButton { Face = card }).Clicked += aircraft.OnClick;
    }
}
