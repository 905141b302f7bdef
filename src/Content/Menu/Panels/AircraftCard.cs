namespace Windsock.Content.Menu;

/// <summary>Keeps the picture and name over the mission list on the aircraft whose missions they are.</summary>
internal sealed class AircraftCard : Component
{
    public required MenuController menu;
    public required UiImage picture;
    public required FakeAirplaneMovement flight;
    public required UiText title;

    private Aircrafts? shown;

    protected override void OnFrame()
    {
        if (shown == menu.missionHandler.currentAircraft)
        {
            return;
        }

        shown = menu.missionHandler.currentAircraft;
        string id = menu.missionHandler.currentAircraft.ToString();
        picture.Sprite = menu.PreviewOf(id);
        title.Text = KqInApps.getKqInAppPurchase(id)!.title;
        flight.imageChanged();
    }
}
