namespace Windsock.Game;

/// <summary>The words round a stick, which say what it does in the current layout.</summary>
public sealed class StickCaptions : Component
{
    public required Joystick3D stick;
    public required UiText up;
    public required UiText down;
    public required UiText left;
    public required UiText right;

    private StickAxes? shown;

    protected override void OnFrame()
    {
        StickAxes axes = stick.Axes;
        if (axes == shown)
        {
            return;
        }

        shown = axes;
        (up.Text, down.Text) = (axes.Vertical, AircraftsPrefab.IsHelicopter) switch
        {
            (PilotAxis.Throttle, _) => ("FULL POWER", "IDLE"),
            (_, true) => ("FORWARD", "BACK"),
            _ => ("DIVE", "CLIMB"),
        };
        left.Text = right.Text = axes.Horizontal == PilotAxis.Roll ? "ROLL" : "RUDDER";

        // The throttle may have moved to this stick, or away from it.
        stick.TakeRestPose();
        stick.ShowThrottle();
    }
}
