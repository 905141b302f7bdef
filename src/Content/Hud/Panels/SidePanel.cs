using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>The frame of one sliding panel: a title, and a body that is laid out from its top left.</summary>
internal sealed class SidePanel
{
    public const float BodyWidth = 352;
    public const float Width = BodyWidth + (2 * Theme.Margin);

    private const float TitleHeight = 46;

    public SidePanel(UiRect track, string title, float bodyHeight)
    {
        Frame = track.Panel(title).Put(0, 0, Width, TitleHeight + bodyHeight + Theme.Margin);
        Frame.Transform.LocalScale = Vector3.One / track.Transform.LocalScale;
        Frame.Label("Title", title, TextStyle.Strong, Align.Left).Put(Theme.Margin, 10, BodyWidth, 28);
        Body = Frame.Box("Body").Put(Theme.Margin, TitleHeight, BodyWidth, bodyHeight);
        Slide = Frame.Owner.Add<HUDPainel>();
    }

    public UiImage Frame { get; }

    public UiRect Body { get; }

    public HUDPainel Slide { get; }

    public T Run<T>(T script)
        where T : HUDScript => Frame.Owner.Add(script);

    /// <summary>Greys a part of the panel out in a rotorcraft, and says so beside the title.</summary>
    public void ForAirplanes(UiWidget part, string notice = "Not fitted to rotorcraft")
    {
        UiImage sign = Frame.Rounded("Notice", Theme.Danger.WithAlpha(0.85f)).At(Anchors.TopRight, -Theme.Margin, -13).Sized(170, 22);
        sign.Small("Text", notice).WithFontSize(12).Fill(2);
        part.Owner.Add(new AirplanesOnly { notice = sign.Owner });
    }
}
