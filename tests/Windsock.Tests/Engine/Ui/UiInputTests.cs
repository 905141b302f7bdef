/*
 * Checks how pointer, touch and wheel input reaches widgets. Most tests build buttons that write
 * "down", "up" and "click" entries into one list, feed input through the headless game or straight
 * into the input feed, and compare the list, so the order of events matters as much as their
 * presence. Input fed directly takes effect in the next frame, so a frame must run before the
 * result is read. Other tests ask which control lies at a point, or read a widget's value.
 */
using Windsock.Content.Ui;

namespace Windsock.Tests;

public sealed class UiInputTests : CanvasTest
{
    private readonly List<string> events = [];

    [Fact]
    public void AClickNeedsThePointerToComeUpOnTheButton()
    {
        Recorded(Canvas, "A");

        Game.Click("A");
        // The pointer comes up 300 pixels away, off the button, so the press is released without a
        // click.
        Game.Drag("A", new Vector2(300, 0));

        Assert.Equal(["A down", "A up", "A click", "A down", "A up"], events);
    }

    [Fact]
    public void WhatIsDrawnOnTopTakesThePointer()
    {
        Recorded(Canvas, "Below");
        UiButton sibling = Recorded(Canvas, "Sibling");
        UiButton overlay = Recorded(new SceneObject("Overlay").Canvas(order: 1), "Overlay");
        Recorded(new SceneObject("Underlay").Canvas(order: -1), "Underlay");
        // The label fills the canvas and is added last, yet it does not take the pointer from the
        // buttons.
        Canvas.Label("Decoration", "Text").Fill();
        Assert.Same(overlay, UiInput.ControlAt(Middle));

        overlay.Owner.Active = false;
        Assert.Same(sibling, UiInput.ControlAt(Middle));

        // Turned upright, the button reaches 80 pixels above the middle but no longer 80 to the
        // side, where the one below shows through. Hit testing thus follows the rotation.
        sibling.Transform.LocalEuler = new Vector3(0, 0, 90);
        Assert.Same(sibling, UiInput.ControlAt(Middle + new Vector2(0, 80)));
        Assert.Equal("Below", UiInput.ControlAt(Middle + new Vector2(80, 0))?.Name);
    }

    [Fact]
    public void DialogsAndGroupsBlockOrLetThrough()
    {
        Recorded(Canvas, "Behind");
        Dialog dialog = Canvas.Dialog("Dialog", "Title");
        Recorded(dialog.Panel, "Inside");
        // A group that is not interactive disables the controls inside it but still stops the
        // pointer from reaching what lies behind.
        UiGroup group = dialog.Root.Add(new UiGroup { Interactive = false });

        Game.Click(Middle);
        Assert.Empty(events);
        // Clicking by name faults when the target cannot take the click, and the message tells a
        // covered control from a disabled one.
        Assert.Contains("under", Assert.Throws<GameFaultException>(() => Game.Click("Behind")).Message);
        Assert.Contains("disabled", Assert.Throws<GameFaultException>(() => Game.Click("Panel/Inside")).Message);

        group.BlocksPointer = false;
        Game.Click(Middle);
        Assert.Contains("Behind click", events);
    }

    [Fact]
    public void EachFingerHoldsItsOwnControl()
    {
        Recorded(Canvas, "A").At(Anchors.Left);
        Recorded(Canvas, "B").At(Anchors.Right);
        InputFeed.Press(1, HeadlessGame.PointOn("A"));
        InputFeed.Press(2, HeadlessGame.PointOn("B"));
        // The first finger already holds A, so this one gets neither a press nor, when lifted, a
        // release or click. The first finger stays down, which is why A has no "up" entry.
        InputFeed.Press(3, HeadlessGame.PointOn("A"));
        Game.Frame();
        InputFeed.Lift(2);
        InputFeed.Lift(3);
        Game.Frame();

        Assert.Equal(["A down", "B down", "B up", "B click"], events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInterruptedPressIsReleasedWithoutAClick(bool byLosingFocus)
    {
        UiButton button = Recorded(Canvas, "A");
        InputFeed.Press(Touch.Mouse, Middle);
        Game.Frame();

        // One flag picks the interruption: true keeps the button active and takes the focus away,
        // false deactivates the button.
        button.Owner.Active = byLosingFocus;
        if (byLosingFocus)
        {
            InputFeed.LoseFocus();
        }

        Game.Frame();
        Assert.Equal(["A down", "A up"], events);
    }

    [Fact]
    public void AGroupSwitchesTheOldToggleOffBeforeTheNewOneOn()
    {
        UiStack row = Canvas.Row("Tabs");
        UiToggleGroup group = row.Owner.Add<UiToggleGroup>();
        row.Tab("A", Icons.Camera, group, on => events.Add($"A {on}"));
        row.Tab("B", Icons.Light, group, on => events.Add($"B {on}"));

        Game.Click("A");
        Game.Click("B");
        // Clicking the toggle that is already on changes nothing and raises no event while the
        // group requires a choice.
        Game.Click("B");
        Assert.Equal(["A True", "A False", "B True"], events);

        group.AllowNone = true;
        Game.Click("B");
        Assert.Equal("B False", events[^1]);
    }

    [Theory]
    [InlineData(Axis.Horizontal)]
    [InlineData(Axis.Vertical)]
    public void ASliderFollowsThePointerWithinItsRange(Axis axis)
    {
        UiSlider slider = Canvas.Slider("Slider", min: -2, max: 6, value: 0, axis: axis);

        Game.Click("Slider");
        // The middle of the range is -2 + 8 / 2 = 2, on either axis.
        Assert.Equal(2, slider.Value, tolerance: 0.01f);
        Assert.Equal(Middle, slider.Handle!.ScreenArea.Centre);

        // The single argument sets both components, so the same drag runs past the low end of a
        // horizontal or a vertical slider, and the value stops at -2.
        Game.Drag("Slider", new Vector2(-300));
        Assert.Equal(-2, slider.Value);

        // Raising the minimum above the current value pulls the value up with it.
        slider.Min = 0;
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void AListScrollsByDragAndWheelAndHidesWhatIsOutsideIt()
    {
        UiScrollView list = Canvas.ScrollView("List", Axis.Horizontal).Sized(400, 60);
        // The row's width follows its buttons, which makes the content wider than the 400-pixel
        // view and leaves D outside it.
        UiStack row = list.Content.Owner.Add(new UiStack { Alignment = Align.Left }).FitContent(height: false);
        Array.ForEach(["A", "B", "C", "D"], name => Recorded(row, name));
        Assert.False(HeadlessGame.CanClick("D"));

        Game.Drag("B", new Vector2(-100, 0));
        // The list takes over the drag, so the button is released without a click.
        Assert.Equal(["B down", "B up"], events);
        Assert.Equal(-100, list.Content.OffsetMin.X, tolerance: 15f);

        Game.Run(3);
        Assert.InRange(list.HorizontalPosition, 0.4f, 0.9f);

        // Far more than is needed to reach the end; the position stops at exactly 1.
        InputFeed.TurnWheel(-20);
        Game.Frame();
        Assert.Equal(1, list.HorizontalPosition);
        Assert.True(HeadlessGame.CanClick("D"));
    }

    [Theory]
    [InlineData(CanvasMode.World)]
    [InlineData(CanvasMode.Camera)]
    public void ACanvasInTheSceneIsClickedThroughTheCamera(CanvasMode mode)
    {
        // The canvas needs a camera to turn screen points into points on the sign. It stands off
        // to one side and is turned, so a click that ignored perspective would miss the corner
        // button.
        var eye = new SceneObject("Camera") { Tag = Camera.MainTag };
        eye.Add<Camera>();
        eye.Transform.Position = new Vector3(300, 200, -600);
        eye.Transform.Euler = new Vector3(15, -20, 0);
        UiRect sign = new SceneObject("Sign").WorldCanvas(400, 200);
        sign.Require<UiCanvas>().Mode = mode;
        Recorded(sign, "A").At(Anchors.TopRight);

        Game.Click("A");

        Assert.Contains("A click", events);
        // The sign itself takes no pointer where it has no widget.
        Assert.Null(UiInput.WidgetAt(sign.ScreenArea.Centre));
    }

    /// <summary>
    /// Adds a button that logs its presses, releases and clicks under its own name, so several
    /// buttons can share one list.
    /// </summary>
    private UiButton Recorded(UiWidget parent, string name)
    {
        UiButton button = parent.Button(name, name, () => events.Add($"{name} click"));
        button.Pressed += () => events.Add($"{name} down");
        button.Released += () => events.Add($"{name} up");
        return button;
    }
}
