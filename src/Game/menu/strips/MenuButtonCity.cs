/*
 * Ties one location to its missions strip and its price badge. Initialize has to run first,
 * because it stores the owning strip and finds the badge that the other methods use.
 * MenuContainerCities calls CreateMissionsContainer for the open location, and visibility passes
 * arrive through AdjustVisibility, which lets the badge show only while no location is open.
 */
namespace Windsock.Game;

/// <summary>The button of one location, which opens the current aircraft's missions there.</summary>
public sealed class MenuButtonCity : FoldingStripButton
{
    private static readonly Vector2 BadgePosition = new(165, -121.5f);
    private static readonly Vector2 BadgeSize = new(152, 86);

    /// <summary>The location's id.</summary>
    public string itemName = "";

    public UiText infoText = null!;

    private MenuContainerCities cities = null!;
    private UiImage imagePriceBackground = null!;

    public MenuContainerMissions? missionsContainer => OpenStrip?.Get<MenuContainerMissions>();

    public void Initialize(MenuContainerCities strip, int index, int leftOffsetPixels, string itemname)
    {
        Settle(strip, index, leftOffsetPixels);
        cities = strip;
        itemName = itemname;
        infoText = GetInChildren<UiText>()!;
        imagePriceBackground = Owner.RequireChild("ImagePriceBackground").Require<UiImage>();
        imagePriceBackground.Sprite = menuController.upperOwnedImage;
        imagePriceBackground.Rect.AnchoredPosition = BadgePosition;
        imagePriceBackground.Rect.ExtraSize = BadgeSize;
    }

    public void CreateMissionsContainer(TextResource missionsXML)
    {
        UnselectThisItem();
        // The missions start one gap to the right of this button: with X 420, width 200 and offset
        // 10, at 630.
        var strip = CreateStrip<MenuContainerMissions>(menuController.missionsContainerTemplate, X + Width + leftOffsetPixels);
        strip.Initialize(missionsXML, leftOffsetPixels);
        cities.SetPricesVisibility();
    }

    public override void AdjustVisibility(bool visible)
    {
        base.AdjustVisibility(visible);
        // StripButton switches all children together, the badge among them, so the badge's own
        // rule must come after the base call.
        ShowPrice(visible);
    }

    private void ShowPrice(bool visible) => imagePriceBackground.Owner.Active = visible && cities.GetSelectedCityName() == "";
}
