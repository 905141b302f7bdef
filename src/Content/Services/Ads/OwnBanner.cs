using Windsock.Content.Ui;

namespace Windsock.Content.Services;

/// <summary>The game's own banner: a slim strip with a flying tip, in the gap that every screen leaves at its top centre.</summary>
internal static class OwnBanner
{
    public const float Width = 400;

    private const float Height = 32;
    private const float MarkSize = 24;
    private const float SecondsPerTip = 30;

    public static SceneObject Add(SceneObject parent, Action onClick)
    {
        UiRect canvas = parent.AddChild("OwnBanner").Canvas(HubTemplate.BannerOrder);
        UiImage strip = canvas.Rounded("Strip", Theme.Panel.WithAlpha(0.65f)).At(Anchors.Top, 0, -Theme.Margin).Sized(Width, Height);

        // Only the mark is a button, so that a drag of the view is not caught by the strip.
        strip.Icon("PromotedGame", Logo.Mark, MarkSize).At(Anchors.Left, (Height - MarkSize) / 2).AsButton(onClick);
        UiText tip = strip.Label("Tip", "", TextStyle.Caption, color: Theme.Text).Inset(left: Height + Theme.Gap, right: Theme.Margin);
        canvas.Owner.Add(new TipDisplay { tips = FlyingTips.Short, text = tip, secondsPerTip = SecondsPerTip });
        return canvas.Owner;
    }

    /// <summary>A shade behind every other canvas, as high as its upper offset.</summary>
    public static UiRect AddBackground(SceneObject parent)
    {
        // Upside down, so that the shade grows from the top edge into the screen.
        UiRect edge = parent.AddChild("Background").Canvas(order: -1).Box("TopEdge").At(Anchors.TopEdge).Sized(0, 0);
        edge.Transform.LocalScale = new Vector3(1, -1, 1);
        return edge.Image("Shade", Shapes.Fade, Theme.Backdrop).Fill().Rect;
    }
}
