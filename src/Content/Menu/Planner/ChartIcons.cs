using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The icons that stand on the planner's map. Each is a small canvas, about as many units across as it is pixels.</summary>
internal static class ChartIcons
{
    public const string CityLabel = "Face/City";

    private const float CanvasUnits = 65;

    // Where the place itself appears below the icon's centre: icons are lifted by a share of their size, and seen from above.
    private const float AirportFoot = -15;
    private const float PinFoot = -23;

    public static Transform AddAirport(SceneObject parent, Transform camera, string name, int stop)
    {
        UiRect face = AddIcon(parent, camera, name, order: 3);
        UiImage badge = face.Image("Ring", Shapes.Circle).At(Anchors.Centre, 0, AirportFoot).Sized(22, 22);
        badge.Image("Disc", Shapes.Circle, Theme.Panel.WithAlpha(1)).Fill(2);
        badge.Label("Number", $"{stop + 1}", TextStyle.Strong).WithFontSize(12).Fill();
        face.Label("City", Itinerary.City(stop), TextStyle.Strong).WithFontSize(15).Shadowed()
            .At(Anchors.Centre, 0, AirportFoot + 23).Sized(150, 22);
        return face.Transform.Parent!;
    }

    /// <summary>A pin for one end of the route, under a plate for the city's name.</summary>
    public static Transform AddPin(SceneObject parent, Transform camera, string name, Color color)
    {
        UiRect face = AddIcon(parent, camera, name, order: 5);
        face.Icon("Shadow", Icons.Pin, 46, Theme.Backdrop).At(Anchors.Centre, 0, PinFoot + 18);
        face.Icon("Pin", Icons.Pin, 42, color).At(Anchors.Centre, 0, PinFoot + 18);
        face.Image("Plate", Shapes.Panel).At(Anchors.Centre, 0, PinFoot + 56).Sized(136, 30);
        face.Label("City", "", TextStyle.Strong).WithFontSize(16).At(Anchors.Centre, 0, PinFoot + 56).Sized(120, 24);
        return face.Transform.Parent!;
    }

    private static UiRect AddIcon(SceneObject parent, Transform camera, string name, int order)
    {
        SceneObject icon = parent.AddChild(name);
        icon.Add(new KqBillboard { plannerCamera = camera });
        SceneObject face = icon.AddChild("Face");
        face.Transform.LocalScale = new Vector3(1 / CanvasUnits);
        UiRect canvas = face.WorldCanvas(CanvasUnits, CanvasUnits);
        UiCanvas drawn = face.Require<UiCanvas>();
        (drawn.Material, drawn.Order) = (Chart.Ink, order);
        return canvas;
    }
}
