using SkiaSharp;

namespace Windsock.Tests;

public sealed class TextureTests
{
    // Large enough to be painted in bands, which do not divide it evenly.
    private const int Side = 501;

    [Fact]
    public void APictureDrawnInBandsHasNoSeamsAndStraightAlpha()
    {
        Texture picture = Texture.Draw("Diagonal", Side, Side, canvas =>
        {
            using var paint = new SKPaint { Color = new SKColor(255, 0, 0, 128) };
            for (int i = 0; i < Side; i++)
            {
                canvas.DrawRect(i, i, 1, 1, paint);
            }
        });

        Assert.All(Enumerable.Range(0, Side), row =>
        {
            Assert.Equal(Color.Red.WithAlpha(128 / 255f), picture.PixelAt(row, row));
            Assert.Equal(0, picture.PixelAt((row + 1) % Side, row).A);
        });
    }

    [Fact]
    public void EveryRowOfAGeneratedPictureHasItsOwnCoordinate()
    {
        Texture ramp = Texture.Generate("Ramp", Side, Side, (_, v) => Color.White.WithAlpha(v));

        Assert.All(Enumerable.Range(0, Side), row => Assert.Equal((row + 0.5f) / Side, ramp.PixelAt(0, row).A, tolerance: 1 / 255f));
    }

    [Fact]
    public void OnlyPixelsThatCanBeProducedAgainAreForgotten()
    {
        Texture plain = Texture.Generate("Plain", 1, 1, (_, _) => Color.Red);
        Texture edited = Texture.Generate("Edited", 1, 1, (_, _) => Color.Red);
        var handMade = new Texture("Hand-made", 1, 1);
        _ = plain.Pixels;
        edited.Pixels[1] = handMade.Pixels[1] = byte.MaxValue;
        edited.MarkChanged();

        Array.ForEach([plain, edited, handMade], texture => texture.ForgetPixels());

        Assert.False(plain.IsPainted);
        Assert.Equal((Color.Red, 1, 1), (plain.PixelAt(0, 0), edited.PixelAt(0, 0).G, handMade.PixelAt(0, 0).G));
    }
}
