/*
 * Fills the list from KqInApps.INAPPS at the start and, while enabled, turns two static events of
 * the list's buttons into a picture and a status line.
 */
namespace Windsock.Content.Services;

/// <summary>Fills the list of the developer scene, and shows the two events that its widgets raise.</summary>
internal sealed class CatalogueListDemo : Component
{
    public required MenuScroll list;
    public required UiImage picture;
    public required UiText status;

    protected override void OnEnabled()
    {
        KqMenuItemButton.onMenuItemSelected += ShowSelected;
        KqMenuBuyButton.onPlayPressed += ShowPlayed;
    }

    protected override void OnStart() => list.createButtons(KqInApps.INAPPS);

    /// <summary>
    /// The events are static and would go on holding this component after its scene is gone, so
    /// both handlers added in OnEnabled are removed here.
    /// </summary>
    protected override void OnDisabled()
    {
        KqMenuItemButton.onMenuItemSelected -= ShowSelected;
        KqMenuBuyButton.onPlayPressed -= ShowPlayed;
    }

    private void ShowSelected(string bundle)
    {
        // Matches by exact name, so the sprites must be named as the bundles are. With no match,
        // Find gives null and the picture is left without a sprite.
        picture.Sprite = Array.Find(list.buttonImages, image => image.Name == bundle);
        picture.Owner.Active = true;
        status.Text = "Selected: " + bundle;
    }

    private void ShowPlayed(string bundle) => status.Text = "Play pressed: " + bundle;
}
