namespace Windsock.Content.Services;

/// <summary>Makes a film of a still picture, by closing in on its middle as a bar fills.</summary>
internal sealed class SlowZoom : Component
{
    private const float LastMargin = 0.15f;

    public required UiImage picture;
    public required UiImage progress;

    protected override void OnLateFrame()
    {
        var margin = new Vector2(LastMargin * progress.FillAmount);
        picture.UvRect = Rect.Between(margin, Vector2.One - margin);
    }
}
