/*
 * Tests a text widget that draws each character as a sprite taken from a shared controller. The
 * constructor makes a font of 10 by 20 glyphs whose sprites are named after their character codes,
 * and Shown turns those names back into text, with a bar between rows. Tests set the label's text
 * and compare what is drawn, how large it is or which objects were reused.
 */
using Windsock.Content.Ui;

namespace Windsock.Tests;

public sealed class UIBitmapFontTests : CanvasTest
{
    private readonly UIBitmapFontController controller;
    private readonly UIBitmapFont label;

    public UIBitmapFontTests()
    {
        var picture = new Texture("Glyphs", 10, 20);
        // The leading null checks that a gap in the font does no harm. The font has only A, B, C
        // and the space.
        Sprite?[] glyphs = [null, .. "ABC ".Select(character => new Sprite($"{(int)character}", picture, new Rect(0, 0, 10, 20)))];
        var font = new FontType { fontName = "Test", fontCharacters = glyphs };
        controller = new SceneObject("Fonts").Add(new UIBitmapFontController { fonts = [font] });
        label = Canvas.Widget("Label", new UIBitmapFont());
    }

    /// <summary>
    /// Spaces are drawn and kept, while tabs and carriage returns disappear. Line breaks at either
    /// end add no row, but an empty line in the middle does.
    /// </summary>
    [Theory]
    [InlineData("  AB \n\tC\r", "  AB |C")]
    [InlineData("\nA\n\nB\n", "A||B")]
    [InlineData("AxB", "AB")]
    public void LinesAreTrimmedAndUnknownCharactersSkipped(string text, string rows)
    {
        label.text = text;

        Assert.Equal(rows, Shown());
    }

    [Fact]
    public void AGlyphTakesTheSizeAndPivotOfItsSprite()
    {
        var sprite = new Sprite("65", new Texture("Glyph", 8, 12), new Rect(0, 0, 8, 12)) { Pivot = new Vector2(0, 0.25f) };
        controller.fonts = [new FontType { fontName = "Low", fontCharacters = [sprite] }];

        UiRect glyph = UiRect.Of(controller.GetSprite('A', 0, Color.White)!.Owner);
        Assert.Equal((new Vector2(8, 12), sprite.Pivot), (glyph.Size, glyph.Pivot));
    }

    [Fact]
    public void AFontThatDoesNotExistDrawsNothing()
    {
        // The controller holds one font, at index 0, so 1 is just past the end.
        label.fontIndex = 1;
        label.text = "AB";

        Assert.Equal("", Shown());
    }

    [Fact]
    public void TheWidgetIsAsLargeAsItsSpacedRows()
    {
        label.text = "ABC\nA";
        label.spacing = new Vector2(2, 5);
        Game.Frame();

        // Three glyphs with two gaps are 3 x 10 + 2 x 2 = 34 wide; two rows with one gap are 2 x
        // 20 + 5 = 45 high.
        Assert.Equal(new Vector2(34, 45), label.Rect.Size);
        AssertArea(label.Rect.ScreenArea, DrawnArea());
    }

    [Fact]
    public void GlyphsAreReusedAndAnUnchangedTextIsNotRebuilt()
    {
        label.text = "ABCAB";
        // Counted with five glyphs in use. "CC" needs two, one more C than was drawn before, so a
        // reused glyph has to change its sprite.
        int objects = Scene.ObjectCount;
        label.text = "CC";
        Transform row = label.Transform.Children[0];
        label.text = "CC";
        label.text = null;

        Assert.Equal(objects, Scene.ObjectCount);
        // The three spare glyphs, 5 - 2, wait under the controller. Were null to clear the label,
        // the other two would be there as well.
        Assert.Equal(3, controller.Transform.Children.Length);
        Assert.Same(row, label.Transform.Children[0]);

        label.text = "A";
        Assert.Equal("A", Shown());
    }

    [Theory]
    [InlineData(true, 0.5f, 0)]
    [InlineData(false, 1, 1)]
    public void WhileTimeIsStoppedOnlyARealTimeFadeAdvances(bool ignoreTimeScale, float halfway, float end)
    {
        // With the clock stopped, a fade on game time stays at 1, while one on real time is half
        // done after 0.5 seconds and finished after 1.1.
        Clock.Scale = 0;
        Game.Frame();
        label.CrossFadeAlpha(0, duration: 1, ignoreTimeScale);

        Game.Run(0.5f);
        Assert.Equal(halfway, label.canvasGroup!.Alpha, tolerance: 0.05f);
        Game.Run(0.6f);
        Assert.Equal(end, label.canvasGroup.Alpha);
    }

    [Fact]
    public void TheThemesBitmapLabelLooksExactlyLikeItsOrdinaryLabel()
    {
        const string Text = "Mission 07 — São Paulo";
        UiText ordinary = Canvas.Label("Ordinary", Text, TextStyle.Heading).Sized(600, 30);
        Rect expected = DrawnArea();
        // Removed at once, so that the area measured next holds the bitmap label alone.
        ordinary.Owner.DestroyNow();

        Canvas.BitmapLabel("Bitmap", Text, TextStyle.Heading);

        AssertArea(expected, DrawnArea());
    }

    /// <summary>
    /// A sprite named "65" reads back as 'A'.
    /// </summary>
    private string Shown() => string.Join('|', label.Transform.Children.ToArray().Select(row =>
        string.Concat(row.Owner.GetAllInChildren<UiImage>().Select(glyph => (char)int.Parse(glyph.Sprite!.Name)))));
}
