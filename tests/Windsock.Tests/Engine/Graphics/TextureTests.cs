/*
 * Checks how textures are painted, forgotten and halved. Their pixels come from a canvas callback
 * in Draw, from a function of the coordinates in Generate, or from the caller's own edits. That
 * origin decides whether they can be produced again, which in turn decides whether ForgetPixels
 * drops them and whether HalfSize can draw a smaller version.
 */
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
            // Half-transparent red keeps its full red of 1, as the alpha is straight. Paint laid
            // down twice at a seam would raise the alpha above 128, and a shifted band would leave
            // the diagonal.
            Assert.Equal(Color.Red.WithAlpha(128 / 255f), picture.PixelAt(row, row));
            Assert.Equal(0, picture.PixelAt((row + 1) % Side, row).A);
        });
    }

    [Fact]
    public void EveryRowOfAGeneratedPictureHasItsOwnCoordinate()
    {
        Texture ramp = Texture.Generate("Ramp", Side, Side, (_, v) => Color.White.WithAlpha(v));

        // Coordinates are taken at pixel centres. The tolerance is one byte step, about two rows
        // of 501, so a band that restarted its count would be noticed.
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

        // IsPainted has to be read first, because PixelAt paints the plain texture again. The
        // other two keep their edits: one was marked as changed, the other has no producer.
        Assert.False(plain.IsPainted);
        Assert.Equal((Color.Red, 1, 1), (plain.PixelAt(0, 0), edited.PixelAt(0, 0).G, handMade.PixelAt(0, 0).G));
    }

    [Fact]
    public void AHalfSizeCopyIsTheSamePictureDrawnSmallerAndShared()
    {
        Texture halves = Texture.Draw("Halves", Side, Side, canvas =>
        {
            using var red = new SKPaint { Color = SKColors.Red };
            using var blue = new SKPaint { Color = SKColors.Blue };
            canvas.DrawRect(0, 0, Side / 2f, Side, red);
            canvas.DrawRect(Side / 2f, 0, Side / 2f, Side, blue);
        }, TextureWrap.Repeat);
        Texture generated = Texture.Generate("Generated", 4, 4, (_, _) => Color.Red);
        Texture edited = Texture.Draw("Edited", 4, 4, _ => { });
        _ = edited.Pixels;
        edited.MarkChanged();

        Texture half = halves.HalfSize();

        Assert.Same(half, halves.HalfSize());
        Assert.Equal((Side / 2, Side / 2, TextureWrap.Repeat), (half.Width, half.Height, half.Wrap));
        Assert.Equal((Color.Red, new Color(0, 0, 1)), (half.PixelAt(0, 0), half.PixelAt(half.Width - 1, half.Height - 1)));
        // The same relative place is read in both sizes: column 125 of 501 against 62 of 250, both
        // in the red half.
        Assert.Equal(halves.PixelAt(Side / 4, Side / 2), half.PixelAt(Side / 8, Side / 4));
        Assert.Equal(halves.PixelAt(3 * Side / 4, Side / 2), half.PixelAt(3 * Side / 8, Side / 4));
        // Only an unedited drawing can be drawn again at another size, so these two return
        // themselves.
        Assert.Same(generated, generated.HalfSize());
        Assert.Same(edited, edited.HalfSize());
    }
}
