namespace Windsock.Game;

/// <summary>An afterburner flame that follows the rate of one of the airplane's engines.</summary>
public sealed class KqjetFlames : Component
{
    private const float ShortestLife = 0.02f;
    private const float FullRate = 30;

    public int engineIndex;
    public required ParticleEmitter particle;

    /// <summary>A puff's life by the engine's rate, from 0 to 1.</summary>
    public required Curve emitCurve;

    private KqEnginesManager enginesManager = null!;

    protected override void OnStart() => enginesManager = GetInParents<KqEnginesManager>()!;

    protected override void OnFrame()
    {
        var engineRate = enginesManager.engines[engineIndex].rate / 100;
        particle.Life = emitCurve.Evaluate(engineRate) + ShortestLife;
        particle.Rate = engineRate * FullRate;
    }
}
