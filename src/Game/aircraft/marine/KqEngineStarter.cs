namespace Windsock.Game;

/// <summary>Cranks a <see cref="KqSimpleEngine"/>, harder with every step that it is held.</summary>
public sealed class KqEngineStarter : Component
{
    public required float starterRpm;

    /// <summary>The torque gained each second.</summary>
    public required float speed;

    public void startEngine(KqSimpleEngine engine)
    {
        if (engine.rpm <= starterRpm)
        {
            engine.addedTorque += speed * Clock.Step;
        }
    }
}
