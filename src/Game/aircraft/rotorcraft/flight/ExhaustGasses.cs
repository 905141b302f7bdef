/*
 * Switches two groups of emitters each frame by the speed and engine input of the
 * ChopperController, letting at most one group emit at a time.
 */
namespace Windsock.Game;

/// <summary>Shows a rotorcraft's exhaust while it is slow: a light haze at idle and a heavier one under power.</summary>
public sealed class ExhaustGasses : Component
{
    private const float FastestVisible = 15;
    private const float HeavyInput = 0.25f;

    public required ChopperController chopperScript;
    public ParticleEmitter[] normalExhaustGas = [];
    public ParticleEmitter[] heavyExhaustGas = [];

    protected override void OnFrame()
    {
        // Both lists need at least one emitter, or neither is switched.
        if (chopperScript.engineRunning && normalExhaustGas.Length > 0 && heavyExhaustGas.Length > 0)
        {
            float motorInput = chopperScript.motorInput;
            bool slow = chopperScript.myBody.Velocity.Length() < FastestVisible;
            Emit(normalExhaustGas, slow && motorInput < HeavyInput);
            // An input of exactly 0.25 passes neither test, so both groups stop, as they do at a
            // speed of 15 or more.
            Emit(heavyExhaustGas, slow && motorInput > HeavyInput);
        }
    }

    private static void Emit(ParticleEmitter[] emitters, bool emitting)
    {
        foreach (ParticleEmitter emitter in emitters)
        {
            emitter.Emitting = emitting;
        }
    }
}
