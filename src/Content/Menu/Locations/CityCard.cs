namespace Windsock.Content.Menu;

/// <summary>Gives a location's button its name and the piece of the map that it lies in.</summary>
internal sealed class CityCard : Component
{
    private static readonly Vector2 Extent = new(0.2f, 0.2f);

    public required UiImage map;

    protected override void OnStart()
    {
        var button = Require<MenuButtonCity>();
        button.infoText.Text = MenuButtonMission.GetCityName(button.itemName).Split(',')[0];
        Vector2 centre = WorldTour.Stops.FirstOrDefault(stop => stop.City == button.itemName).Place.MapUv;
        map.UvRect = new Rect(centre.X - Extent.X / 2, 1 - centre.Y - Extent.Y / 2, Extent.X, Extent.Y);
    }
}
