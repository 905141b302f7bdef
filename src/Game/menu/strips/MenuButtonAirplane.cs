/*
 * Dresses one aircraft's button from its definition and hands clicks to the strip that holds it.
 * Initialize has to come first, because the name, the click and the badge all depend on fields
 * that it fills. Afterwards ShowPrice and SetSelected switch the badge and the mark independently
 * of each other.
 */
namespace Windsock.Game;

/// <summary>The button of one aircraft: its picture, the owned badge and the selection mark.</summary>
public sealed class MenuButtonAirplane : StripButton
{
    private const string BadgeName = "ImageAirplanePriceBackground";

    public required SceneObject SelectedImage;

    /// <summary>Shows the aircraft's title under its picture.</summary>
    public required UiText titleLabel;

    private MenuContainerAirplanes parentContainer = null!;
    private DefinitionAirplane airplane = null!;
    private UiImage imagePriceBackground = null!;

    public string airplaneName => airplane.name;

    protected override MenuStrip Strip => parentContainer;

    public void Initialize(MenuContainerAirplanes strip, int index, DefinitionAirplane definition)
    {
        Settle(index);
        parentContainer = strip;
        airplane = definition;
        // Finds the picture by airplaneName, so the definition must already be stored.
        ShowPreview();

        Owner.RequireChild(BadgeName + "/ImageDownloading").Active = false;
        imagePriceBackground = Owner.RequireChild(BadgeName).Require<UiImage>();
        imagePriceBackground.Sprite = menuController.lowerOwnedImage;
        imagePriceBackground.Enabled = true;
        Owner.RequireChild("AirplaneName").Require<UiText>().Text = "";
        // An aircraft with no shop entry gets an empty title.
        titleLabel.Text = KqInApps.getKqInAppPurchase(airplaneName)?.title ?? "";
    }

    public void OnClick() => parentContainer.SelectAirplane(airplane);

    /// <summary>
    /// Switches the badge's whole object, and its children with it, not just the image that
    /// Initialize enables.
    /// </summary>
    public void ShowPrice(bool visible) => imagePriceBackground.Owner.Active = visible;

    /// <summary>
    /// Affects this button alone; the caller has to clear the mark on the one selected before.
    /// </summary>
    public void SetSelected(bool selected) => SelectedImage.Active = selected;

    private void ShowPreview()
    {
        UiImage airplaneImage = Owner.RequireChild("AirplaneImage").Require<UiImage>();
        if (menuController.PreviewOf(airplaneName) is { } preview)
        {
            airplaneImage.Sprite = preview;
        }
        else
        {
            // The button stays usable and keeps whatever sprite it already had.
            Log.Error($"Sprite \"preview_{airplaneName} not found !");
        }
    }
}
