/*
 * Lays out a page with a stage for the chosen aircraft and, below it, a scrolling list. Build has
 * AddList make the list, whose MenuScroll gets the Item template that BuildItem fills, and passes
 * it to a CatalogueListDemo together with the picture and the status text that the demo updates.
 * The Play button carries a KqMenuBuyButton of its own, which handles its clicks.
 */
using Windsock.Content.Menu;
using Windsock.Content.Ui;

namespace Windsock.Content.Services;

/// <summary>A developer scene with the catalogue's aircraft as a snapping list, and the Play button that follows it.</summary>
public static class CatalogueListScene
{
    public const string Name = "CatalogueListScene";

    private const float ViewWidth = 1168;
    private const float ItemWidth = 216;
    private const float ItemHeight = 184;

    private static readonly Template Item = new("Item", BuildItem);

    internal static void Build()
    {
        UiRect page = DeveloperPage.Build("Catalogue list");
        UiRect stage = page.Box("Stage").Inset(DeveloperPage.Margin, 80, DeveloperPage.Margin, ItemHeight + 88);
        stage.Image("Backlight", MenuArt.Spotlight, Strips.Backlight).Sized(760, 380);
        page.Owner.Add(new CatalogueListDemo
        {
            list = AddList(page),
            picture = stage.Image("Picture", null).Sized(PreviewPictures.Width, PreviewPictures.Height).Hidden(),
            status = stage.Label("Status", "", TextStyle.Strong, Align.Left).At(Anchors.BottomLeft).Sized(600, Theme.ControlHeight),
        });

        UiButton button = stage.Button("Play", "Choose one", style: ButtonStyle.Primary, icon: Icons.Play).At(Anchors.BottomRight);
        button.Require<UiImage>().Sprite = Shapes.Outline();
        // InAppPrice is the button's own Caption child, so the button has to be built first.
        var play = new KqMenuBuyButton { InAppPrice = button.Owner.RequireChild("Caption"), ownedBackgroundImage = Shapes.Button };
        button.Clicked += button.Owner.Add(play).OnButtonPressed;
    }

    private static MenuScroll AddList(UiRect page)
    {
        UiImage panel = page.Panel("List").At(Anchors.Bottom, 0, DeveloperPage.Margin);
        panel.Sized(ViewWidth + (2 * Theme.Margin), ItemHeight + (2 * Theme.Margin));
        UiRect content = panel.ScrollView("Aircraft", Axis.Horizontal).Sized(ViewWidth, ItemHeight).Content;
        content.Owner.Add(new UiStack { Axis = Axis.Horizontal, Spacing = Theme.Gap, Alignment = Align.Left });

        // The snap place is measured from the content's anchor, which is put so that the place is the middle of the view.
        Sprite[] pictures = [.. PreviewPictures.All.Select(NamedAfterItsRow)];
        // There is one gap fewer than there are items: three pictures take 3 * 216 and two gaps.
        float length = (pictures.Length * (ItemWidth + Theme.Gap)) - Theme.Gap;
        // Measured from the view's left edge, the anchor lies at half the view, less half the
        // list, plus SnapOffset. A list just as long as the view would give SnapOffset / 1168.
        float anchor = 0.5f - (((length / 2) - MenuScroll.SnapOffset) / ViewWidth);
        // The offset undoes the anchor, so that with its pivot at the left the list begins at the
        // view's left edge wherever the anchor falls. The anchors span the view's height, so the
        // height of 0 adds nothing to it.
        content.At(new Anchors(new Vector2(anchor, 0), new Vector2(anchor, 1)), -anchor * ViewWidth).Pivoted(0, 0.5f).Sized(length, 0);
        return content.Owner.Add(new MenuScroll { itemPrefab = Item, buttonImages = pictures });
    }

    /// <summary>
    /// The index is read as an Aircrafts value, so the previews must stand in the order of that
    /// enum. CatalogueListDemo finds its picture by this name.
    /// </summary>
    private static Sprite NamedAfterItsRow(Sprite preview, int aircraft) => new($"{(Aircrafts)aircraft}", preview.Texture, preview.Region);

    private static void BuildItem(SceneObject root)
    {
        UiRect frame = UiRect.Of(root).Sized(ItemWidth, ItemHeight);
        // The root's own image gets no sprite here. The card is a separate child, and is what the
        // button below takes as its face.
        root.Add(new UiImage { KeepAspect = true });
        UiImage card = frame.Rounded("Card", Strips.Backlight.WithAlpha(0.14f)).Fill();
        KqMenuItemButton item = root.Add(new KqMenuItemButton
        {
            InAppTitle = frame.Label("Title", "", TextStyle.Strong).At(Anchors.TopEdge, 0, -Theme.Gap).Sized(-20, 24).Owner,
            InAppDescription = frame.Label("Description", "", TextStyle.Caption).At(Anchors.BottomEdge, 0, Theme.Gap).Sized(-20, 20).Owner,
            InAppSelectedImage = frame.Image("Selected", Shapes.Outline(Theme.ControlRadius, 3), Theme.Accent).Fill().Hidden().Owner,
        });
        root.Add(new UiButton { Face = card }).Clicked += item.OnButtonPressed;
    }
}
