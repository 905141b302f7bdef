namespace Windsock.Content.Menu;

/// <summary>The route planner's screen. It stands in for the globe layout, and exists only while it is open.</summary>
internal sealed class RoutePlanner : Component
{
    /// <summary>A little to the west of due south, by as much as the camera looks to the left.</summary>
    public static readonly Vector3 Overview = new(-72, 650, -435);

    private const float SecondsPerLeg = 6;
    private const float FarAway = 100_000;
    private const float FadeSeconds = 0.4f;

    // Sizes in shares of the camera's distance.
    private const float LineWidth = 0.006f;
    private const float AirplaneSize = 0.026f;

    /// <summary>From farther away the cities' names would cover each other.</summary>
    private const float NamesWithin = 480;

    public required KqDrawRoute route;
    public required Transform[] stops;
    public required Transform home;

    /// <summary>The lines of all legs, shown while none is chosen.</summary>
    public required SceneObject tour;

    /// <summary>What the icons face. Were it the camera itself, their lettering would lean towards the edges of the screen.</summary>
    public required Transform farBehind;

    public SceneObject[] rows = [];
    public UIBitmapFont summary = null!;

    private MenuController menu = null!;
    private SceneObject[] names = [];
    private float flown;

    private Transform Eye => route.cameraOrbit.Transform;

    public static void Open() => PlannerBuilder.Template.Create();

    public void Close()
    {
        Owner.Destroy();
        Owner.Active = false;
        ShowMenu(true);
    }

    /// <summary>Makes a leg's mission the chosen one, in the menu too.</summary>
    public void Choose(int leg)
    {
        if (MissionRow(leg) is { Owner.Active: true } row)
        {
            row.OnClick();
            menu.missionHandler.earthSystem.ScrollToChosenRow();
        }

        ShowLeg(leg);
    }

    public void ShowWholeTour()
    {
        (route.camStartPosition, route.camDesiredPosition) = (Eye.Position, Overview);
        route.ResetRoute();
        Array.ForEach(route.airportIcons, icon => icon.Owner.Active = true);
        Present(leg: null, $"Round the world in {Enumerable.Range(0, stops.Length).Sum(Itinerary.Kilometres):N0} km");
    }

    protected override void OnCreated()
    {
        menu = Scene.Require<MenuController>();
        ShowMenu(false);
    }

    protected override void OnStart()
    {
        names = Array.ConvertAll(route.airportIcons, icon => icon.Owner.RequireChild(ChartIcons.CityLabel));
        foreach (var (leg, row) in rows.Index())
        {
            row.RequireChild("Status").Require<UiImage>().Sprite = MissionRow(leg).statusIcon.Sprite;
        }

        ShowLeg((menu.missionHandler.buttonPlay.selectedMission?.menuOrder ?? 1) - 1);
    }

    // Late, so that the menu's own back key does not see the same press once it is running again.
    protected override void OnLateFrame()
    {
        float distance = Vector3.Distance(Eye.Position, route.cameraCenterTarget.Position);
        route.lineRender.StartWidth = route.lineRender.EndWidth = LineWidth * distance;
        farBehind.Position = Eye.Position - Eye.Forward * FarAway;
        FlyAirplane(AirplaneSize * distance);
        foreach (SceneObject name in names)
        {
            name.Active = distance < NamesWithin;
        }

        // A group that was still opening turns the menu back to the hangar.
        bool menuLeftTheGlobe = !menu.layoutMission.Active;
        if (menuLeftTheGlobe || (Input.WentDown(Key.Escape) && !KqButtonCloseInvoke.HasTheKey))
        {
            Close();
        }
    }

    private static void Label(Transform pin, int stop) =>
        pin.Owner.RequireChild(ChartIcons.CityLabel).Require<UiText>().Text = Itinerary.City(stop);

    private MenuButtonMission MissionRow(int leg) => menu.missionHandler.RowAt(leg);

    private void ShowMenu(bool shown)
    {
        menu.Require<UiCanvas>().Enabled = menu.Require<DeviceBackButton>().Enabled = shown;
        menu.earthCam.Transform.Root.Owner.Active = shown && menu.layoutMission.Active;
    }

    private void ShowLeg(int leg)
    {
        // The route picks the side that the camera is nearer to. Asking from the far south keeps north at the top.
        Vector3 here = Eye.Position;
        Eye.Position = stops[leg].Position - Vector3.Forward * FarAway;
        route.UpdateRoute(leg == 0 ? home : stops[leg - 1], stops[leg], adjustFrom: true);
        Eye.Position = route.camStartPosition = here;

        flown = 0;
        Label(route.fromIcon, leg - 1);
        Label(route.toIcon, leg);
        Present(leg, $"{Itinerary.City(leg - 1)} to {Itinerary.City(leg)}");
    }

    private void Present(int? leg, string text)
    {
        tour.Active = leg is null;
        route.fromIcon.Owner.Active = route.toIcon.Owner.Active = route.airplaneToRoute!.Owner.Active = leg is not null;
        foreach (var (index, row) in rows.Index())
        {
            row.RequireChild("Indicator").Active = index == leg;
        }

        summary.text = text;
        summary.canvasGroup?.Alpha = 0;
        summary.CrossFadeAlpha(1, FadeSeconds, ignoreTimeScale: true);
    }

    private void FlyAirplane(float size)
    {
        Vector3[] points = route.lineRender.Points;
        if (points.Length == 0)
        {
            return;
        }

        flown = (flown + Clock.Delta / SecondsPerLeg) % 1;
        float along = flown * (points.Length - 1);
        var (behind, ahead) = (points[(int)along], points[(int)along + 1]);
        Transform airplane = route.airplaneToRoute!;
        airplane.Position = Vector3.Lerp(behind, ahead, along % 1);
        airplane.Rotation = Quaternion.Facing(ahead - behind, Vector3.Up);

        // It grows as it takes off and shrinks as it lands.
        airplane.LocalScale = new Vector3(size * Maths.SmoothStep(0, 0.08f, MathF.Min(flown, 1 - flown)));
    }
}
