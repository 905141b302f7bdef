namespace Windsock.Content.Menu;

/// <summary>Loads the location strip once the menu has read its catalogue, and shows the buttons that scroll into view.</summary>
internal sealed class LocationStripDriver : Component
{
    public required MenuController menu;

    private float scrolled;

    protected override void OnStart() => Require<MenuContainerCities>().LoadCities(menu.leftOffsetPixels, menu.canvasX);

    protected override void OnLateFrame()
    {
        float position = Require<UiScrollView>().HorizontalPosition;
        if (position != scrolled)
        {
            scrolled = position;
            Require<MenuContainerCities>().SetPricesVisibility();
        }
    }
}
