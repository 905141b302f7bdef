/*
 * Scales the life of flame and shock rings with engine power, on top of the smoke that
 * ExhaustEffect handles.
 */
namespace Windsock.Game;

/// <summary>The flame, shock rings and smoke behind a fighter's jet.</summary>
public sealed class JetEngineManager : ExhaustEffect
{
    public required ParticleEmitter emitterFire;
    public required ParticleEmitter emitterCircle;
    public float maxFire = 3;
    public float maxCircle = 0.5f;

    /// <summary>
    /// Read from the emitters' MinLife at creation; these are the lives at zero power with the
    /// engine on.
    /// </summary>
    private float minFire;
    private float minCircle;

    public override void updateJetEngine(float power, bool isOn)
    {
        base.updateJetEngine(power, isOn);
        emitterFire.Life = isOn ? float.Lerp(minFire, maxFire, power) : 0;
        emitterCircle.Life = isOn ? float.Lerp(minCircle, maxCircle, power) : 0;
    }

    protected override void OnCreated() => (minFire, minCircle) = (emitterFire.MinLife, emitterCircle.MinLife);
}
