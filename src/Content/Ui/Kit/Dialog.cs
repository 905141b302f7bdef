namespace Windsock.Content.Ui;

/// <summary>
/// The parts of a modal dialog: a backdrop that swallows every pointer, and on it a panel with a title, a body and buttons.
/// </summary>
public sealed class Dialog
{
    private const float Padding = 24f;
    private const float TitleHeight = 36f;

    internal Dialog(UiWidget parent, string name, string title, float width, float height)
    {
        var backdrop = parent.Widget(name, new UiImage { Color = Theme.Backdrop }).Fill();
        Root = backdrop.Owner;
        Panel = backdrop.Card("Panel").Sized(width, height);
        Title = Panel.Label("Title", title, TextStyle.Heading).At(Anchors.TopEdge, 0f, -Theme.Margin).Sized(-2f * Padding, TitleHeight);
        Panel.Rounded("Rule", Theme.Accent).At(Anchors.Top, 0f, -Theme.Margin - TitleHeight - 2f).Sized(48f, 3f);
        Body = Panel.Box("Body").Inset(Padding, TitleHeight + (2f * Theme.Margin), Padding, Padding + Theme.ControlHeight + Theme.Margin);
        Buttons = Panel.Row("Buttons", Theme.Margin).At(Anchors.BottomEdge, 0f, Padding).Sized(-2f * Padding, Theme.ControlHeight);
    }

    public SceneObject Root { get; }

    public UiImage Panel { get; }

    public UiText Title { get; }

    public UiRect Body { get; }

    public UiStack Buttons { get; }
}
