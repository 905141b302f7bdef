/*
 * Checks what the interface draws by reading the triangles a canvas produces, without rendering an
 * image. A test builds widgets on the canvas, runs frames where layout or fading needs them, then
 * measures the vertices: their bounding box for size and clipping, their colours for alpha, and
 * their triangle areas for coverage. Positions are in pixels, since a canvas unit is one pixel
 * here.
 */
using Windsock.Content.Ui;

namespace Windsock.Tests;

public sealed class UiDrawingTests : CanvasTest
{
    [Fact]
    public void AFilledImageShowsOnlyItsShare()
    {
        // A quarter of 200 leaves a box 50 wide; the height stays 100.
        Canvas.Widget("Bar", new UiImage { FillAmount = 0.25f }).At(Anchors.BottomLeft).Sized(200, 100);

        AssertArea(new Rect(0, 0, 50, 100), DrawnArea());
    }

    [Fact]
    public void AClipCutsEvenATurnedImage()
    {
        UiClip window = Canvas.Widget("Window", new UiClip()).Sized(100, 60);
        // At 400 on a side the image covers the 100 x 60 window even when turned by 30 degrees, so
        // the clipped result must match the window exactly.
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

        // The lower bound catches text that is cut short or wrapped too early, the upper one text
        // that spills out. For a width of 400 the range is 280 to 406.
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
        // Half of the two-second fade leaves 0.5, and 0.5 x 0.8 x 0.5 = 0.2. The fade advances
        // with the clock stopped because it uses real time.
        Assert.Equal(0.2f, DrawnAlpha(), tolerance: 0.01f);

        inner.IgnoresParents = true;
        // Without the outer group's 0.5 the product is 0.8 x 0.5 = 0.4.
        Assert.Equal(0.4f, DrawnAlpha(), tolerance: 0.01f);
    }

    /// <summary>A list fades out toward an edge only while some of it is hidden beyond that edge, so nothing is seen cut off.</summary>
    [Theory]
    [InlineData(0f, false, true)]
    [InlineData(0.5f, true, true)]
    [InlineData(1f, true, false)]
    public void AListFadesOutTowardTheEdgesThatHideSomeOfIt(float position, bool leftFades, bool rightFades)
    {
        // Has to equal the width of the fade the list draws, because the checks below look for
        // vertices at exactly that distance from the edge.
        const float FadeWidth = 56;
        UiScrollView list = Canvas.ScrollView("List", Axis.Horizontal).Sized(400, 60);
        list.Content.Sized(1200, 60).Image("Strip", null).Fill();
        Game.Frame();
        // The position is a share of the hidden length: 0 shows the start, 1 the end, and 0.5
        // leaves 400 of the 1200 hidden on each side.
        list.HorizontalPosition = position;
        Game.Frame();

        Rect view = list.Rect.ScreenArea;
        BatchVertex[] drawn = Draw().Vertices.ToArray();
        Assert.Equal(leftFades ? 0 : 1, AlphaAt(view.X), tolerance: 0.01f);
        Assert.Equal(rightFades ? 0 : 1, AlphaAt(view.Max.X), tolerance: 0.01f);
        Assert.Equal(1, AlphaAt(view.X + (leftFades ? FadeWidth : 0)), tolerance: 0.01f);
        Assert.Equal(1, AlphaAt(view.Max.X - (rightFades ? FadeWidth : 0)), tolerance: 0.01f);
        Assert.All(drawn, vertex => Assert.InRange(vertex.Position.X, view.X - 0.01f, view.Max.X + 0.01f));

        // Gives -1 when no vertex lies at x, so the checks also fail if the mesh has no edge
        // there. Where several vertices meet, the most opaque counts.
        float AlphaAt(float x) => drawn.Where(vertex => Math.Abs(vertex.Position.X - x) < 0.01f).Select(Alpha).DefaultIfEmpty(-1).Max();
    }

    /// <summary>A list narrower than its two fades, scrolled to the middle, still covers each point of its view once.</summary>
    [Theory]
    [InlineData(400)]
    [InlineData(100)]
    [InlineData(60)]
    public void AListFadedOnBothSidesDrawsEachPointOnce(float width)
    {
        UiScrollView list = Canvas.ScrollView("List", Axis.Horizontal).Sized(width, 60);
        list.Content.Sized(3 * width, 60).Image("Strip", null).Fill();
        Game.Frame();
        list.HorizontalPosition = 0.5f;
        Game.Frame();

        TriangleBatch batch = Draw();
        ReadOnlySpan<BatchVertex> vertices = batch.Vertices;
        ReadOnlySpan<int> indices = batch.Indices;
        // Sums the areas of the triangles. A point drawn twice would raise the total above the
        // view's area and a gap would lower it. Widths 100 and 60 are the hard cases, as two fades
        // of 56 need 112.
        float covered = 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector2 a = vertices[indices[i]].Position.AsVector2();
            Vector2 b = vertices[indices[i + 1]].Position.AsVector2();
            Vector2 c = vertices[indices[i + 2]].Position.AsVector2();
            // Half the cross product of two sides is the area; the absolute value makes the
            // winding order irrelevant.
            covered += MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2;
        }

        Assert.Equal(width * 60, covered, tolerance: 0.5f);
    }

    private static float Alpha(BatchVertex vertex) => PackedColor.Unpack(vertex.Color).A;

    /// <summary>
    /// Reads the first vertex alone, which suits a canvas that draws a single plain image.
    /// </summary>
    private float DrawnAlpha() => PackedColor.Unpack(Draw().Vertices[0].Color).A;
}
