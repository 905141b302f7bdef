namespace Windsock.Game;

/// <summary>An engine's exhaust, whose puffs live longer the more power it makes.</summary>
public abstract class ExhaustEffect : Component
{
    /// <summary>Smoke that would live for less than this many seconds is not made at all.</summary>
    private const float ThinnestSmoke = 1.5f;

    public ParticleEmitter? emiterSmoke;
    public float maxSmoke = 10;

    public virtual void updateJetEngine(float power, bool isOn)
    {
        var life = isOn ? maxSmoke * power : 0;
        emiterSmoke?.Life = life < ThinnestSmoke ? 0 : life;
    }
}
