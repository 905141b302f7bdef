/*
 * Checks where UI rectangles land on screen and what an idle canvas costs. The tests build boxes
 * and stacks on the canvas inherited from CanvasTest, change one thing and compare ScreenArea with
 * figures worked out by hand. The expected figures count y upwards from the bottom left corner
 * and, where no resize is made, assume a screen of 1280 by 720 at scale 1. Stacks settle during
 * Game.Frame, so a frame goes between a change to their children and the check.
 */
using Windsock.Content.Ui;

namespace Windsock.Tests;

public sealed class UiLayoutTests : CanvasTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. At 1024 by 768 that is min(0.8,
    /// 1.07) = 0.8, and at 2520 by 1080 it is min(1.97, 1.5) = 1.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2520, 1080, 1.5f)]
    [InlineData(3840, 2160, 3)]
    public void AnchoredRectanglesFollowTheScreen(int width, int height, float scale)
    {
        UiRect corner = Canvas.Box("Corner").At(Anchors.TopRight, -10, -20).Sized(100, 50);
        // The footer's width is relative to its stretched parent: the frame loses 30 on both sides
        // and the footer another 20 in all, so it starts at 30 + 10 = 40 and is 80 narrower than
        // the screen.
        UiRect nested = Canvas.Box("Frame").Fill(30).Box("Footer").At(Anchors.BottomEdge).Sized(-20, 40);

        Display.Resize(width, height);
        Game.Frame();

        AssertArea(new Rect(width - (110 * scale), height - (70 * scale), 100 * scale, 50 * scale), corner.ScreenArea);
        AssertArea(new Rect(40 * scale, 30 * scale, width - (80 * scale), 40 * scale), nested.ScreenArea);
    }

    [Fact]
    public void APositionSetThroughTheTransformIsKeptRelativeToTheAnchor()
    {
        UiRect parent = Canvas.Box("Parent").Sized(400, 200);
        UiRect child = parent.Box("Child").At(Anchors.Left);

        // The parent's left edge is at -200 from its centre, so -150 is stored as 50 from the
        // anchor. Widening the parent to 600 moves that edge to -300, and the child follows to
        // -250.
        child.Transform.LocalPosition = new Vector3(-150, 10, 0);
        parent.Size = new Vector2(600, 200);

        Assert.Equal(new Vector2(50, 10), child.AnchoredPosition);
        Assert.Equal(new Vector3(-250, 10, 0), child.Transform.LocalPosition);
    }

    [Fact]
    public void MovingOneCornerLeavesTheOtherInPlace()
    {
        UiRect rect = Canvas.Box("Content").Fill(10).Pivoted(0.25f, 1);
        Vector2 bottomLeft = rect.ScreenArea.Min;

        // OffsetMax counts from the screen's top right corner: 1280 + 200 = 1480 and 720 - 64 =
        // 656. The off-centre pivot shows that it has no say in which corner stays.
        rect.OffsetMax = new Vector2(200, -64);

        AssertArea(Rect.Between(bottomLeft, new Vector2(1480, 656)), rect.ScreenArea);
    }

    [Fact]
    public void ANewParentKeepsEitherTheAnchoredPositionOrThePlaceOnScreen()
    {
        var template = new Template("Badge", root => UiRect.Of(root).At(Anchors.BottomLeft, 5, 6).Sized(20, 20));
        UiRect badge = UiRect.Of(template.Create(Canvas.Owner));
        AssertArea(new Rect(5, 6, 20, 20), badge.ScreenArea);

        badge.Transform.SetParent(Canvas.Box("Other").Sized(300, 300).Transform, keepWorld: true);
        AssertArea(new Rect(5, 6, 20, 20), badge.ScreenArea);
    }

    [Fact]
    public void NestedFittedStacksFollowTheirChildrenWithinTheFrame()
    {
        UiStack column = Canvas.Column("Column", spacing: 10, Align.TopLeft).At(Anchors.TopLeft).FitContent();
        UiStack row = column.Row("Row", spacing: 5).FitContent();
        UiRect first = row.Box("First").Sized(40, 20);
        UiRect second = row.Box("Second").Sized(60, 30);
        UiRect below = column.Box("Below").Sized(50, 50);
        Game.Frame();
        // The row is 40 + 5 + 60 = 105 wide and 30 high, hanging from y = 720. With the gap of 10
        // and the box of 50, the column is 90 high.
        AssertArea(new Rect(45, 690, 60, 30), second.ScreenArea);
        AssertArea(new Rect(0, 630, 105, 90), column.Rect.ScreenArea);

        second.Transform.SiblingIndex = 0;
        Game.Frame();
        // Now second, the lower box starts at 60 + 5 and is centred in the row's height: 690 + (30
        // - 20) / 2 = 695.
        AssertArea(new Rect(65, 695, 40, 20), first.ScreenArea);

        second.Owner.Active = false;
        Game.Frame();
        AssertArea(new Rect(0, 640, 50, 50), below.ScreenArea);

        below.Owner.Destroy();
        Game.Frame();
        // A lone child brings no spacing, so the column shrinks to exactly 40 by 20.
        AssertArea(new Rect(0, 700, 40, 20), column.Rect.ScreenArea);
    }

    [Fact]
    public void AnExpandingRowSharesItsWidth()
    {
        UiStack row = Canvas.Widget("Row", new UiStack { ExpandWidth = true, Spacing = 20 }).Inset(left: 30, right: 30);
        row.Box("Left");
        UiRect right = row.Box("Right");

        Game.Frame();

        // The insets leave 1220, and less the gap of 20 each box gets 600, so the right one starts
        // at 30 + 600 + 20.
        AssertArea(new Rect(650, 310, 600, 100), right.ScreenArea);
    }

    [Fact]
    public void AnIdleCanvasAllocatesNothingWhetherOrNotItIsDrawn()
    {
        UiStack list = Canvas.ScrollView("List", Axis.Vertical).Content.Column("Items").FitContent();
        list.Button("Button", "Caption", icon: Icons.Play);
        list.Switch("Switch", "Lights");
        list.Slider("Slider", 0, 1, 0.5f);
        list.BitmapLabel("Label", "Two\nlines");
        var batch = new TriangleBatch();
        void FrameAndDraw()
        {
            Game.Frame();
            batch.Clear();
            Canvas.Require<UiCanvas>().Fill(batch, camera: null);
        }

        // Two rounds go unmeasured so that first-time work, such as growing the batch, is over
        // before the byte count is taken.
        FrameAndDraw();
        FrameAndDraw();
        long before = GC.GetAllocatedBytesForCurrentThread();
        FrameAndDraw();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
