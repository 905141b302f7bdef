namespace Windsock.Game;

/// <summary>A gauge that waits for the airplane and then reads it on timers of its own.</summary>
public abstract class FlightGauge : PainelCockpit
{
    protected const float Fast = 0.05f;
    protected const float Steady = 0.1f;
    protected const float Slow = 0.2f;

    protected KqPlaneControl planeControl { get; private set; } = null!;

    protected float Heading => planeControl.Transform.Euler.Y;

    /// <summary>Turns a needle or a card anticlockwise from upright.</summary>
    protected static void Turn(Component face, float degrees) => face.Transform.LocalEuler = new Vector3(0, 0, degrees);

    protected static void SlideTo(Component marker, float y) =>
        marker.Transform.LocalPosition = marker.Transform.LocalPosition with { Y = y };

    /// <summary>Takes the rest poses and starts the updates, once the airplane is found.</summary>
    protected abstract void Init();

    protected override void OnStart() => Repeat(Fast, findAircraft);

    protected void Repeat(float period, Action update) => Every(period, period, update);

    protected void ShowHeading(UiWidget rose, UiText? readout = null)
    {
        Turn(rose, Heading);
        readout?.Text = NumberText.Whole((int)Heading);
    }

    private void findAircraft()
    {
        if (Scene.Find<KqPlaneControl>() is { } found)
        {
            planeControl = found;
            aircraft = found.Owner;
            Cancel(findAircraft);
            Init();
        }
    }
}
