/*
 * Passes clicks to the menu controller and swaps two icons, whose enabled flags are also this
 * button's only record of whether the showroom is open.
 */
namespace Windsock.Game;

/// <summary>The button that enters and leaves the showroom.</summary>
public sealed class MenuButtonSwitch3Person : Component
{
    public required UiImage imgEnter;
    public required UiImage imgExit;
    public required MenuController hudManager;

    public void onClick()
    {
        hudManager.button3PersonClick();
        imgEnter.Enabled = !imgEnter.Enabled;
        imgExit.Enabled = !imgExit.Enabled;
    }

    protected override void OnEnabled() => KqMenuBuyButton.onPlayPressed += OnPlayPressed;

    protected override void OnDisabled() => KqMenuBuyButton.onPlayPressed -= OnPlayPressed;

    private void OnPlayPressed(string bundle)
    {
        // The exit icon shows only inside the showroom, so pressing play elsewhere does not enter
        // it.
        if (imgExit.Enabled)
        {
            onClick();
        }
    }
}
