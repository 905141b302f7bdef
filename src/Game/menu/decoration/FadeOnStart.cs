namespace Windsock.Game;

/// <summary>Fades the menu in from black over half a second.</summary>
public sealed class FadeOnStart : Component
{
    private const float FadeRate = 2;
    private const float FinalAlpha = 0.05f;

    public required UiImage MyImg;
    public float FadeValue = 1;

    protected override void OnFrame()
    {
        FadeValue -= FadeRate * Clock.Delta;
        MyImg.Color = Color.Black.WithAlpha(Maths.Clamp01(FadeValue));
        if (FadeValue < FinalAlpha)
        {
            Destroy();
        }
    }
}
