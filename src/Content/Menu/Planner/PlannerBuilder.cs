/*
 * Assembles the route planner as a template, which RoutePlanner.Open instantiates and Close
 * destroys again. Build lays the chart, adds the camera and the route that steers it, then creates
 * the RoutePlanner component with references to them. The interface is built against that
 * component, since its buttons call it and it receives the summary and rows. Stops, airports,
 * icons and rows all follow the order of the tour's stops, so one index serves them all.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The route planner's template: the map with its camera and route, and the list of the tour's legs.</summary>
internal static class PlannerBuilder
{
    private const float PanelWidth = 300;
    private const float HeadingHeight = 84;
    private const float RowPitch = 32;

    private static readonly ColorRamp RouteColors = new(Color.Hex(0xFFD9B0), Theme.Accent);
    private static readonly Material Paint = new("Planner airplane", Shading.Unlit) { Blend = Blend.Alpha, Hazy = false, DrawOrder = 5 };

    public static Template Template { get; } = new("RoutePlanner", Build);

    private static void Build(SceneObject root)
    {
        // The planner's camera draws only this layer.
        root.Layer = Layers.Globe;
        Chart.Build(root);

        // The route comes ahead of the camera, so that the orbit holds this frame's glide.
        SceneObject line = root.AddChild("Route");
        FlightPlannerCameraOrbit orbit = AddCamera(root);
        // Both the route's icons and the planner need this transform. The planner moves it far
        // behind the camera on each late frame, and the icons turn towards it.
        Transform farBehind = root.AddChild("Far behind").Transform;
        KqDrawRoute route = AddRoute(root, line, orbit, farBehind);

        // Created before the interface, whose buttons need its methods, but added to the root only
        // after AddInterface has filled in its summary and rows.
        var planner = new RoutePlanner
        {
            route = route,
            farBehind = farBehind,
            tour = AddTour(root),
            stops = [.. Chart.Stops.Select((point, stop) => root.AddChild(NameOf(stop), point).Transform)],
            home = root.AddChild("Home", Chart.PointOf(Itinerary.Home)).Transform,
        };
        AddInterface(root.AddChild("Planner canvas").Canvas(), planner);
        root.Add(planner);
    }

    private static string NameOf(int stop) => $"Stop {stop + 1}";

    private static FlightPlannerCameraOrbit AddCamera(SceneObject root)
    {
        // The centre lies at the root's origin, so this start at (-72, 650, -435) is about 785
        // away, just inside the orbit's limit of 800. Its height of 650 also stays under maxY.
        // Moving Overview farther out means raising those limits.
        SceneObject eye = root.AddChild("Planner camera", RoutePlanner.Overview);
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera
        {
            Clear = ClearMode.Color,
            Background = Chart.Surround,
            LayerMask = LayerMask.Of(Layers.Globe),
            Near = 5,
            Far = 3000,
        });
        eye.Add(new WideLens { fieldOfView = 45 });
        eye.Add<SoundListener>();
        eye.Add(new PinchZoom2 { perspectiveZoomSpeed = 0.002f, minDistance = 0, maxDistance = 2 });
        // The orbit's target is also handed to the route as cameraCenterTarget, and the planner
        // measures the camera's distance from it to size the line and airplane and to hide city
        // names.
        Transform centre = root.AddChild("Centre").Transform;
        return eye.Add(new FlightPlannerCameraOrbit { target = centre, minDistance = 70, maxDistance = 800, minY = 30, maxY = 750 });
    }

    private static KqDrawRoute AddRoute(SceneObject root, SceneObject line, FlightPlannerCameraOrbit orbit, Transform faced)
    {
        // Sunk by as much as their icons hover, which stands the icons on the map.
        SceneObject airports = root.AddChild("Airports", Vector3.Down * KqDrawRoute.AirportIconLift);
        // Unlike the airports, the icons' parent is not sunk.
        SceneObject icons = root.AddChild("Icons");
        return line.Add(new KqDrawRoute
        {
            lineRender = line.Add(new Line { Material = Chart.Ink, Order = 1, Colors = RouteColors }),
            cameraOrbit = orbit,
            cameraCenterTarget = orbit.target,
            airports = [.. Chart.Stops.Select((point, stop) => airports.AddChild(NameOf(stop), point).Transform)],
            airportIcons = [.. Chart.Stops.Select((_, stop) => ChartIcons.AddAirport(icons, faced, NameOf(stop), stop))],
            fromIcon = ChartIcons.AddPin(icons, faced, "Departure", Color.White),
            toIcon = ChartIcons.AddPin(icons, faced, "Destination", Theme.Accent),
            airplaneToRoute = root.AddScenery("Airplane", Meshes.Cached("Planner airplane", GlobeMarkers.DrawAirliner), Paint).Transform,
        });
    }

    private static SceneObject AddTour(SceneObject root)
    {
        SceneObject tour = root.AddChild("Tour");
        // Pairing each stop with the next gives one line fewer than there are stops. The first
        // leg, which sets out from home, therefore has no line in the whole tour.
        foreach (var (from, to) in Chart.Stops.Zip(Chart.Stops.Skip(1)))
        {
            tour.Add(new Line { Points = [from, to], Material = Chart.Ink, Order = 1, Colors = RouteColors, StartWidth = 2, EndWidth = 3 });
        }

        return tour;
    }

    private static void AddInterface(UiRect canvas, RoutePlanner planner)
    {
        // The bar's buttons act on the planner directly: one returns to the view of all legs, the
        // other closes the screen.
        UiStack buttons = HeaderPanel.AddBar(canvas.Box("Header"));
        buttons.Button("ButtonWholeTour", "Whole tour", planner.ShowWholeTour, icon: Icons.Globe).Sized(176, Theme.ControlHeight);
        buttons.Button("ButtonBack", "Back", planner.Close, ButtonStyle.Primary, Icons.ArrowLeft).Sized(140, Theme.ControlHeight);

        // The card grows with the tour: 84 for the heading, 32 for each leg and a gap at the
        // bottom. Ten legs would take 404 plus the gap.
        UiImage panel = canvas.Card("Legs").At(Anchors.TopLeft, Theme.Margin, -HeaderPanel.Height)
            .Sized(PanelWidth, HeadingHeight + Chart.Stops.Length * RowPitch + Theme.Gap);
        panel.Label("Heading", "ROUTE PLANNER", TextStyle.Heading, Align.Left).At(Anchors.TopEdge, 0, -14).Sized(-2 * Theme.Margin, 30);
        planner.summary = panel.BitmapLabel("Summary", "", TextStyle.Caption, Align.Left).At(Anchors.TopLeft, Theme.Margin, -50);
        // Each row captures its own leg, and its place in the array is that leg's index, by which
        // the planner marks the chosen row and sets its status.
        planner.rows = [.. Chart.Stops.Select((_, leg) => AddRow(panel, leg, () => planner.Choose(leg)))];

        canvas.Image("Hint", Shapes.Panel).At(Anchors.BottomRight, -Theme.Margin, Theme.Margin).Sized(290, 34)
            .Label("Text", "Drag to look around, scroll to zoom", TextStyle.Caption).Inset(left: Theme.Gap, right: Theme.Gap);
    }

    private static SceneObject AddRow(UiImage panel, int leg, Action choose)
    {
        UiButton row = panel.Rounded($"Leg{leg + 1}", Theme.Control.WithAlpha(0.7f), 8).AsButton(choose);
        // Rows hang from the card's top edge, so leg 3 lies 84 + 3 * 32 = 180 down. Each is 3
        // units shorter than the pitch, which leaves a gap before the next.
        row.At(Anchors.TopEdge, 0, -HeadingHeight - leg * RowPitch).Sized(-2 * Theme.Gap, RowPitch - 3);
        row.Image("Indicator", Shapes.Outline(8), Theme.Accent).Fill().Hidden();
        row.Label("Number", $"{leg + 1}", TextStyle.Strong).WithFontSize(16).At(Anchors.Left, 6).Sized(28, 24);
        row.Label("City", Itinerary.City(leg), TextStyle.Body, Align.Left).WithFontSize(16).Inset(left: 40, right: 110);
        row.Label("Distance", $"{Itinerary.Kilometres(leg):N0} km", TextStyle.Caption, Align.Right).Inset(left: 160, right: 36);
        // This badge only holds the place: on starting, the planner looks up "Status" by name and
        // copies in the sprite of the mission's own row. "Indicator" is looked up in the same way,
        // so both names must stay.
        row.Icon("Status", MenuArt.OwnedBadge, 20).At(Anchors.Right, -8);
        return row.Owner;
    }
}
