using Windsock.Content.Ui;

namespace Windsock.Tests;

public sealed class UiDrawingTests : CanvasTest
{
    [Fact]
    public void AFilledImageShowsOnlyItsShare()
    {
        Canvas.Widget("Bar", new UiImage { FillAmount = 0.25f }).At(Anchors.BottomLeft).Sized(200, 100);

        AssertArea(new Rect(0, 0, 50, 100), DrawnArea());
    }

    [Fact]
    public void AClipCutsEvenATurnedImage()
    {
        UiClip window = Canvas.Widget("Window", new UiClip()).Sized(100, 60);
        window.Image("Horizon", null).Sized(400, 400).Transform.LocalEuler = new Vector3(0, 0, 30);

        AssertArea(window.Rect.ScreenArea, DrawnArea());
    }

    [Theory]
    [InlineData(false, 400, 24)]
    [InlineData(true, 160, 120)]
    [InlineData(true, 200, 44)]
    public void ALongTextStaysInsideItsRectangle(bool wrap, float width, float height)
    {
        UiText label = Canvas.Label("Label", "Cleared for take-off, runway two seven, wind calm").Sized(width, height);
        label.Wrap = wrap;

        Rect drawn = DrawnArea();

        Assert.InRange(drawn.Width, width * 0.7f, width + 6);
        Assert.InRange(drawn.Height, 8, height + 4);
    }

    [Fact]
    public void GroupsAndCrossFadesMultiplyTheAlpha()
    {
        UiGroup inner = Canvas.Widget("Outer", new UiGroup { Alpha = 0.5f }).Widget("Inner", new UiGroup { Alpha = 0.8f });
        inner.Image("Image", null).CrossFade(Color.Clear, seconds: 2, realTime: true);
        Clock.Scale = 0;
        Game.Run(1);
        Assert.Equal(0.2f, DrawnAlpha(), tolerance: 0.01f);

        inner.IgnoresParents = true;
        Assert.Equal(0.4f, DrawnAlpha(), tolerance: 0.01f);
    }

    private float DrawnAlpha() => PackedColor.Unpack(Draw().Vertices[0].Color).A;
}
