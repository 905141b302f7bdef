namespace Windsock.Game;

/// <summary>The Play button of a catalogue list. It acts on the item that was selected last.</summary>
public sealed class KqMenuBuyButton : Component
{
    /// <summary>Carries the button's label.</summary>
    public SceneObject? InAppPrice;
    public string playString = "Play";

    /// <summary>Shown behind the label once there is an item.</summary>
    public Sprite? ownedBackgroundImage;

    private UiText? text_InAppPrice;
    private UIBitmapFont? uibmp_InAppPrice;
    private UiImage? backgroundImage;
    private Sprite? oldBackgroundImage;
    private string? lastInappSelected;

    public static event Action<string>? onPlayPressed;

    /// <summary>Makes the button act on an item. One that is not in the catalogue changes nothing.</summary>
    public void SetInApp(string bundle)
    {
        if (text_InAppPrice is null && uibmp_InAppPrice is null)
        {
            UpdateComponentLinks();
        }

        if (KqInApps.getKqInAppPurchase(bundle) is null)
        {
            return;
        }

        lastInappSelected = bundle;
        ListTexts.Write(text_InAppPrice, uibmp_InAppPrice, playString);
        if (ownedBackgroundImage is not null)
        {
            backgroundImage?.Sprite = ownedBackgroundImage;
        }
    }

    public void OnButtonPressed()
    {
        if (lastInappSelected is not null)
        {
            onPlayPressed?.Invoke(lastInappSelected);
        }
    }

    protected override void OnStart() => UpdateComponentLinks();

    private void UpdateComponentLinks()
    {
        (text_InAppPrice, uibmp_InAppPrice) = ListTexts.On(InAppPrice);
        backgroundImage = Get<UiImage>();
        oldBackgroundImage = backgroundImage?.Sprite;
    }
}
