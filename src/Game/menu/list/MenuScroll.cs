namespace Windsock.Game;

/// <summary>The content of a catalogue list's scroll view. It builds the items and snaps to the selected one.</summary>
public sealed class MenuScroll : Component
{
    /// <summary>A snapped item stands half the content's length right of the content's anchor, less this.</summary>
    public const float SnapOffset = 220;

    private const string VirginKey = "IS_GAME_VIRGIN";
    private const int ListWasBuilt = 999;

    public required Template itemPrefab;

    /// <summary>The items' pictures, named after their rows.</summary>
    public required Sprite[] buttonImages;

    /// <summary>Builds an item for each aircraft row. The very first list of an installation selects its first item.</summary>
    public void createButtons(KqInAppPurchase[] rows)
    {
        bool isVirgin = Preferences.GetInt(VirginKey) == 0;
        KqMenuBuyButton? play = Scene.Find<KqMenuBuyButton>();
        foreach (KqInAppPurchase row in rows.Where(row => row.customData is { isAircraft: true }))
        {
            KqMenuItemButton item = CreateItem(row.bundle, play);
            if (isVirgin)
            {
                item.selected = true;
                isVirgin = false;
                Preferences.SetInt(VirginKey, ListWasBuilt);
            }
        }
    }

    public void MenuItemToSelect(string bundle)
    {
        foreach (Transform item in Transform.Children)
        {
            if (item.Owner.Name == bundle)
            {
                SnapTo(UiRect.Of(item.Owner));
            }
        }
    }

    public void SnapTo(UiRect target)
    {
        UiLayout.Refresh();
        Transform view = Transform.Parent!.Parent!;
        UiRect content = UiRect.Of(Owner);
        float dx = view.PointToLocal(Transform.Position).X - view.PointToLocal(target.Transform.Position).X;
        content.AnchoredPosition = content.AnchoredPosition with { X = dx + (content.ExtraSize.Length() / 2) - SnapOffset };
    }

    protected override void OnStart() => KqMenuItemButton.onMenuItemSelected += MenuItemToSelect;

    protected override void OnDestroyed() => KqMenuItemButton.onMenuItemSelected -= MenuItemToSelect;

    private KqMenuItemButton CreateItem(string bundle, KqMenuBuyButton? play)
    {
        SceneObject root = KqStaticsAndTools.InstantiateAtZero(itemPrefab, Owner);
        root.Transform.LocalScale = Vector3.One;
        root.Name = bundle;
        root.Require<UiImage>().Sprite = Array.Find(buttonImages, image => image.Name == bundle);
        root.Require<UiButton>().Clicked += () => SnapTo(UiRect.Of(root));
        KqMenuItemButton item = root.Require<KqMenuItemButton>();
        item.menuBuyButton = play;
        return item;
    }
}
