/*
 * Builds a horizontal strip of location buttons under the menu's header and gives the menu
 * controller the templates that fill it. Build puts MenuContainerCities and LocationStripDriver on
 * one object, because the driver looks for the container there when it starts and loads the cities
 * through it. The mission strip's template carries the mission button's template inside it, so the
 * controller is handed just the outer one. Build also takes a mark out of the main strips, so
 * those must exist before it runs.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>A bar with the strip of locations, and the templates of its buttons and of the mission strip that they open.</summary>
internal static class LocationStrips
{
    /// <summary>
    /// The bar hangs from the bottom of the header, so with a header of 76 it covers the canvas
    /// from 76 to 226 units below the top.
    /// </summary>
    public const float Height = 150;

    // One width for both kinds: the mission strip's content is sized on that assumption.
    private const float ButtonWidth = 200;

    private static readonly Template CityButton = new("CityButton", BuildCityButton);
    private static readonly Template MissionButton = new("MissionButton", BuildMissionButton);
    private static readonly Sprite OpenFrame = MenuArt.Frame("Open", Color.White.WithAlpha(0.3f));

    /// <summary>
    /// The lambda makes a new MenuContainerMissions on each run, so strips built from this template
    /// don't share a selection.
    /// </summary>
    private static readonly Template MissionStrip =
        new("MissionsContainer", root => Strips.BuildItemStrip(root, new MenuContainerMissions { missionTemplate = MissionButton }));

    /// <summary>
    /// The middle of this picture is (76, 43), so the tick's disc sits 12 units to the right of it
    /// and level with it.
    /// </summary>
    private static readonly Sprite Owned = Shapes.Paint("Owned location", new Vector2(152, 86), canvas =>
    {
        canvas.DrawCircle(88, 43, 9, Art.Fill(Theme.Done));
        canvas.DrawLine(84, 43, 87, 46, Art.Stroke(Color.White, 2));
        canvas.DrawLine(87, 46, 92, 40, Art.Stroke(Color.White, 2));
    });

    public static void Build(UiRect canvas, MenuController menu)
    {
        UiImage bar = canvas.Widget("Locations", new UiImage { Color = Theme.Panel.WithAlpha(0.94f) });
        bar.At(Anchors.TopEdge, 0, -HeaderPanel.Height).Sized(0, Height);
        UiRect dock = bar.Box("Dock").Fill();
        SceneObject strip = dock.ScrollView("Cities", Axis.Horizontal).Fill().StretchContent().Owner;
        strip.Add<MenuContainerCities>();
        strip.Add(new LocationStripDriver { menu = menu });

        // The menu has only a stand-in for the mark, as it has no location strip of its own.
        canvas.Owner.RequireChild("Strips/Dock/ImageCityPlus").DestroyNow();
        Strips.AddAllMark(bar.Box("Marks").Sized(Theme.Reference.X, Height), "ImageCityPlus");

        menu.cityButtonTemplate = CityButton;
        menu.missionsContainerTemplate = MissionStrip;
        menu.upperOwnedImage = Owned;
    }

    private static void BuildCityButton(SceneObject root)
    {
        // LeftEdge already stretches the button over the strip's height, so the size of 0 adds
        // nothing to that.
        UiRect button = UiRect.Of(root).At(Anchors.LeftEdge).Sized(ButtonWidth, 0);
        UiImage face = root.Add(new UiImage { Sprite = MenuArt.GroupCard });
        // The bottom inset of 46 leaves room for the name, which takes up 16 to 40 units above the
        // bottom edge.
        UiImage map = button.Image("Map", new Sprite(EarthMap.Day)).Inset(12, 16, 12, 46);
        map.Icon("Pin", Icons.Pin, 26, Theme.Accent).At(Anchors.Centre, 0, 11);
        button.Label("Name", "", TextStyle.Strong, Align.Left).At(Anchors.BottomLeft, 14, 16).Sized(148, 24);
        button.Image("ImagePriceBackground", null).At(Anchors.TopLeft).Pivoted(0.5f, 0.5f);
        face.AsButton(root.Add<MenuButtonCity>().OnClick);
        root.Add(new CityCard { map = map });
    }

    private static void BuildMissionButton(SceneObject root)
    {
        UiRect button = UiRect.Of(root).At(Anchors.LeftEdge).Sized(ButtonWidth, 0);
        UiImage card = button.Rounded("Card", Theme.Control.WithAlpha(0.6f)).Inset(4, 8, 4, 8);
        button.Image("AirportImageFrame", OpenFrame).Inset(4, 8, 4, 8);
        button.Label("Heading", "MISSION", TextStyle.Caption, Align.Left).At(Anchors.TopLeft, 18, -22).Sized(80, 22);
        button.Image("MissionNumber1", null).At(Anchors.TopRight, -36, -17).Sized(24, 32);
        button.Image("MissionNumber2", null).At(Anchors.TopRight, -16, -17).Sized(24, 32);
        UiImage edge = button.Image("Edge", Shapes.Outline(Theme.ControlRadius, 3), Theme.Accent).Inset(4, 8, 4, 8);
        UiText goals = button.Label("Goals", "", TextStyle.Caption, color: Theme.Text).At(Anchors.BottomEdge, 0, 18).Sized(-28, 22);
        // MissionCard looks up MenuButtonMission on its own object, so both have to be added to
        // this root.
        root.Add(new UiButton { Face = card }).Clicked += root.Add<MenuButtonMission>().OnClick;
        root.Add(new MissionCard { edge = edge, goals = goals });
    }
}
