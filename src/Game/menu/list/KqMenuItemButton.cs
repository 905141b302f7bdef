/*
 * Shows one catalogue row and keeps a single choice among the list's items. On start an item finds
 * its text parts, fills them from the row whose key is its object's name, and one frame later
 * restores the stored choice. Presses, the list builder and that restoring step all end in
 * SetSelected, which clears the other items, stores the name, hands it to the Play button and
 * raises the static event that the scroll view follows.
 */
namespace Windsock.Game;

/// <summary>One item of a catalogue list, named after its row. The selection is kept from run to run.</summary>
public sealed class KqMenuItemButton : Component
{
    public const string LastSelectedKey = "MENU_ITEM_BUTTON_LAST_SELECTED";

    private const string NothingStored = "NONE";

    public bool allowReselection;
    public KqMenuBuyButton? menuBuyButton;
    public SceneObject? InAppTitle;
    public SceneObject? InAppDescription;
    public SceneObject? InAppSelectedImage;

    /// <summary>A template sets this to mark the item that is selected until a choice has been stored.</summary>
    public bool _selected;

    private UiText? text_InAppTitleText;
    private UIBitmapFont? uibmp_InAppTitleText;
    private UiText? text_InAppDescription;
    private UIBitmapFont? uibmp_InAppDescription;

    public static event Action<string>? onMenuItemSelected;

    public bool selected
    {
        get => _selected;
        set => SetSelected(value);
    }

    /// <summary>
    /// Only a true state touches the other items, the preferences and the listeners. A false one
    /// just hides the mark, so DeselectOthers can call back into this method without recursing
    /// further.
    /// </summary>
    public void SetSelected(bool state)
    {
        _selected = state;
        if (state)
        {
            DeselectOthers();
            Preferences.SetString(LastSelectedKey, Name);
            Preferences.Save();
            menuBuyButton?.SetInApp(Name);
            onMenuItemSelected?.Invoke(Name);
        }

        InAppSelectedImage?.Active = _selected;
    }

    public void OnButtonPressed()
    {
        // Pressing the selected item again does nothing unless allowReselection is set, and an
        // item without a Play button cannot be chosen by a press.
        if ((!_selected || allowReselection) && menuBuyButton is not null)
        {
            SetSelected(true);
        }
    }

    protected override void OnStart()
    {
        UpdateComponentLinks();
        UpdateInAppText();
        Run(CheckSelected());
    }

    private void DeselectOthers()
    {
        foreach (KqMenuItemButton other in Scene.FindAll<KqMenuItemButton>().Where(item => item.Name != Name))
        {
            other.SetSelected(false);
        }
    }

    private void UpdateComponentLinks()
    {
        (text_InAppTitleText, uibmp_InAppTitleText) = ListTexts.On(InAppTitle);
        (text_InAppDescription, uibmp_InAppDescription) = ListTexts.On(InAppDescription);
    }

    private void UpdateInAppText()
    {
        if (KqInApps.getKqInAppPurchase(Name) is { } row)
        {
            SetButtonTexts(row);
        }
        else
        {
            SetButtonTextError();
        }
    }

    private void SetButtonTexts(KqInAppPurchase row)
    {
        ListTexts.Write(text_InAppTitleText, uibmp_InAppTitleText, row.title);
        InAppDescription?.Active = true;
        ListTexts.Write(text_InAppDescription, uibmp_InAppDescription, row.description);
        InAppSelectedImage?.Active = _selected;
    }

    private void SetButtonTextError()
    {
        ListTexts.Write(text_InAppTitleText, uibmp_InAppTitleText, "INAPP NOT FOUND\n" + Name);
        InAppDescription?.Active = false;
        InAppSelectedImage?.Active = false;
    }

    // Waits until every item and listener of the scene has started: the next frame, as the scene layer has no end-of-frame wait.
    private IEnumerator<Wait> CheckSelected()
    {
        yield return Wait.NextFrame;
        string stored = Preferences.GetString(LastSelectedKey, NothingStored);
        // With nothing stored, the template's mark decides. Once "B" is stored, B is selected and
        // an item A marked by its template is cleared.
        SetSelected((stored == NothingStored && _selected) || stored == Name);
    }
}
