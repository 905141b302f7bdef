/*
 * Runs two menu decorations for a set time and reads back the values they animate. One is a fade
 * that removes its own component; the other is a picture that flies to its place and grows while
 * the sky behind it scrolls.
 */
namespace Windsock.Tests;

public sealed class DecorationTests : EngineTest
{
    [Fact]
    public void TheFadeRemovesItselfOnceItIsNearlyClear()
    {
        var image = new SceneObject("Fade").Add<UiImage>();
        FadeOnStart fade = image.Owner.Add(new FadeOnStart { MyImg = image });
        Game.FrameRate = 50;

        // At 50 frames a second this is 23 frames, and the next makes 0.48 s. The expected alpha
        // fits a fall of 2 a second: 1 - 0.96 = 0.04.
        Game.Run(0.46f);
        Assert.False(fade.IsMissing());
        Game.Frame();

        Assert.True(fade.IsMissing());
        Assert.Equal(0.04f, image.Color.A, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(480, 2.45f, 1.1125f)]
    [InlineData(600, 2, 1)]
    public void ANewPictureFliesHomeGrowingWhileItsSkyScrollsOn(float width, float scale, float skyScale)
    {
        var card = new SceneObject("Card");
        var sky = card.AddChild("BackgroundImage").Add<UiImage>();
        sky.Owner.Add(new BackgroundMenuMovement { background = sky, scrollSpeed = 0.5f });
        var picture = UiRect.Of(card.AddChild("Picture"));
        picture.Size = new Vector2(width, 100);
        var flight = picture.Owner.Add<FakeAirplaneMovement>();

        flight.imageChanged();
        Assert.Equal(new Vector2(-200, -100), picture.AnchoredPosition);
        Game.Run(2);

        Assert.Equal(Vector2.Zero, picture.AnchoredPosition);
        Assert.Equal(scale, picture.Transform.LocalScale.X, tolerance: 0.001f);
        // In both rows the sky grows by a quarter of what the picture's scale has above 2: 1 +
        // 0.45 / 4 = 1.1125.
        Assert.Equal(skyScale, sky.Transform.LocalScale.X, tolerance: 0.001f);
        Assert.InRange(sky.UvRect.X, 0.1f, 0.5f);
    }
}
