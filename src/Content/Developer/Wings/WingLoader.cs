/*
 * Raises a load for as long as Space is held and presses it on the body of each active hinge at
 * every physics step, while a timer writes the reading.
 */
namespace Windsock.Content.Developer;

/// <summary>Presses down on the hinged wings, harder for as long as Space is held.</summary>
internal sealed class WingLoader : Component
{
    private const float LoadPerSecond = 9;
    private const float ReadingPeriod = 0.1f;

    public required UiText reading;

    private float load;

    protected override void OnStart() => Every(0, ReadingPeriod, ShowReading);

    protected override void OnPhysicsStep()
    {
        // Three seconds of holding give 27; letting go drops the load to 0 at once.
        load = Input.IsDown(Key.Space) ? load + LoadPerSecond * Clock.Step : 0;
        foreach (Hinge hinge in Scene.Active<Hinge>())
        {
            hinge.Require<Body>().AddForce(Vector3.Down * load);
        }
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.R))
        {
            // Loading the scene by its own name builds it anew, with whole wings.
            Scene.Load(Scene.Name);
        }
    }

    private void ShowReading() => reading.Text = $"Load {load:F0} N    {(Require<DamageControl>().RwDestroyed ? "broken" : "holding")}";
}
