/*
 * Pages through the stick layouts and keeps the applied layout, the stored index and the picture
 * in step. OnCreated records where the four labels stand; those places then serve as fixed slots,
 * so it has to run before a label is moved. OnEnabled loads the stored index and redraws without
 * movement. An arrow goes through Step, which changes the index, starts the Jolt coroutine to
 * redraw with a shake, and stores the index.
 */
namespace Windsock.Game;

/// <summary>Steps through the four stick layouts, moving the axis labels round a picture of the sticks.</summary>
public abstract class LayoutChooser : Component
{
    private const int LastMode = StickLayout.Count - 1;
    private const float JoltDistance = 20;
    private const float JoltSeconds = 0.3f;

    public UiRect Aileron = null!;
    public UiRect Elevator = null!;
    public UiRect Trote = null!;
    public UiRect Rudder = null!;
    public UiButton leftbutton = null!;
    public UiButton rightbutton = null!;
    public SceneObject ControlBG = null!;
    public UIBitmapFont numberMode = null!;

    /// <summary>A line of advice for each layout. Only the current one is shown.</summary>
    public SceneObject[] advice = [];

    private Vector3 RightSide;
    private Vector3 RightTop;
    private Vector3 LeftTop;
    private Vector3 LeftSide;
    private int Modes;

    public void RightArrow() => Step(1);

    public void LeftArrow() => Step(-1);

    public void ChangeImagePosByModes()
    {
        StickLayout.Apply(Modes);
        (StickAxes left, StickAxes right) = StickLayout.Current;
        // The layout says which axis each stick direction carries. That axis picks the label, and
        // the label goes to the slot recorded for that direction.
        LabelOf(left.Vertical).LocalPosition = LeftTop;
        LabelOf(left.Horizontal).LocalPosition = LeftSide;
        LabelOf(right.Vertical).LocalPosition = RightTop;
        LabelOf(right.Horizontal).LocalPosition = RightSide;

        leftbutton.Owner.Active = Modes > 0;
        rightbutton.Owner.Active = Modes < LastMode;
        for (int i = 0; i < advice.Length; i++)
        {
            advice[i].Active = i == Modes;
        }
    }

    protected override void OnCreated()
    {
        RightSide = Aileron.Transform.LocalPosition;
        RightTop = Elevator.Transform.LocalPosition;
        LeftTop = Trote.Transform.LocalPosition;
        LeftSide = Rudder.Transform.LocalPosition;
    }

    // Closing the chooser cuts a jolt short, so every opening starts from rest.
    protected override void OnEnabled()
    {
        // A stored index outside 0 to LastMode is pulled to the nearer end, so that a layout and
        // its advice can be found for it.
        Modes = Math.Clamp(StickLayout.StoredIndex, 0, LastMode);
        // A jolt that did not finish leaves a tween, a sideways offset and two locked arrows. Each
        // is undone here before the redraw.
        ControlBG.Get<Tween>()?.DestroyNow();
        ControlBG.Transform.LocalPosition = ControlBG.Transform.LocalPosition with { X = 0 };
        leftbutton.Interactive = rightbutton.Interactive = true;
        ShowNumber();
        ChangeImagePosByModes();
    }

    private void Step(int direction)
    {
        // At the first layout a step of -1 gives -1, fails the test and starts no jolt.
        if (Modes + direction is >= 0 and <= LastMode)
        {
            Modes += direction;
            Run(Jolt(direction * JoltDistance));
        }

        StickLayout.StoredIndex = Modes;
    }

    // The jolt runs on game time, which has to run for it.
    private IEnumerator<Wait> Jolt(float distance)
    {
        ChangeImagePosByModes();
        // Locked until the picture is back at rest, so that a second press cannot start another
        // jolt on top of this one.
        leftbutton.Interactive = rightbutton.Interactive = false;
        Clock.Scale = 1;
        yield return SpringTo(distance);

        // The number changes at the far end of the swing, between the two springs, although the
        // labels moved at the start.
        ShowNumber();
        yield return SpringTo(0);

        leftbutton.Interactive = rightbutton.Interactive = true;
        Clock.Scale = 0;
    }

    private Wait SpringTo(float x)
    {
        Tween.MoveTo(ControlBG, ControlBG.Transform.LocalPosition with { X = x }, JoltSeconds, Ease.Spring);
        // Waits exactly as long as the tween lasts, so the coroutine goes on when the movement is
        // due to end.
        return Wait.Seconds(JoltSeconds);
    }

    private void ShowNumber() => numberMode.text = $"{Modes + 1}";

    private Transform LabelOf(PilotAxis axis) => axis switch
    {
        PilotAxis.Throttle => Trote.Transform,
        PilotAxis.Rudder => Rudder.Transform,
        PilotAxis.Pitch => Elevator.Transform,
        _ => Aileron.Transform,
    };
}
