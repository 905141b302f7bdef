using Windsock.Content.Flight;
using Windsock.Content.Locations;
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>A developer scene: the flight scene with a HUD that comes up in keyboard mode, and a button that shows the city map.</summary>
public static class TutorialScene
{
    public const string Name = "HudTutorialScene";

    private const float FrameEdge = 8;
    private const float TitleHeight = 32;

    // The hole's edges sit under the frame's, so that the map's square corners stay hidden behind the rounded ones.
    private const float HoleInset = FrameEdge - 3;

    private static readonly Vector2 HoleSize = new(256, 208);

    public static void Build()
    {
        FlightContent.Build();
        new SceneObject("HUDTutorial").Add<HUDTutorial>();

        string city = KqGameManager.currentMission?.city ?? LoadAircraftOfMenu.DefaultLocation;
        ScaleToMiniMap map = CityMap.Build(LocationsContent.Find(city) ?? LocationsContent.All[0]);
        UiRect canvas = new SceneObject("MapButton").Canvas(HudScreen.ControlsOrder + 1);
        UiRect frame = AddFrame(canvas, CityNames.All.GetValueOrDefault(city, city).Split(',')[0]);
        canvas.Owner.Add(new CityMapWindow { hole = frame.Owner.RequireChild("Hole").Require<UiRect>(), camera = map.miniMapCamera });
        canvas.ToggleTile("btnMap", Icons.Pin, "MAP").At(Anchors.Right, -Theme.Margin).Changed += open =>
        {
            frame.Owner.Active = open;
            if (open)
            {
                map.target = PlayerAircraft.Find()?.Transform;
                map.ShowMiniMap();
            }
            else
            {
                map.CloseMiniMap();
            }
        };
    }

    /// <summary>A panel round the map's hole, with the place's name over it.</summary>
    private static UiRect AddFrame(UiRect canvas, string place)
    {
        Vector2 size = HoleSize + new Vector2(2 * HoleInset, HoleInset + TitleHeight);
        UiRect frame = canvas.Box("CityMapFrame").At(Anchors.TopRight, -96, -192).Pivoted(1, 1).Sized(size.X, size.Y);
        Color panel = Theme.Panel.WithAlpha(1);
        frame.Image("Edge", Shapes.Outline(FrameEdge, FrameEdge), panel).Fill();
        UiImage title = frame.Rounded("Title", panel).At(Anchors.TopEdge).Pivoted(0.5f, 1).Sized(0, TitleHeight);
        title.Icon("Pin", Icons.Pin, 16, Theme.Accent).At(Anchors.Left, 12);
        title.Label("Place", place, TextStyle.Strong, Align.Left).Inset(left: 34, right: 12);
        frame.Box("Hole").Inset(HoleInset, TitleHeight, HoleInset, HoleInset);
        frame.Owner.Active = false;
        return frame;
    }
}
