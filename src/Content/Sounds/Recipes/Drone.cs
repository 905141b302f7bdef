/*
 * Builds a drone's signals from a synth: the running sounds share one four-motor buzz, the wash is
 * filtered noise, and the start is beeps alone.
 */
namespace Windsock.Content.Sounds;

/// <summary>A quadcopter: four small propellers that never turn quite together, and so throb against each other.</summary>
internal static class Drone
{
    /// <summary>
    /// The gaps of 5, 7 and 7 hertz between neighbours set how fast they throb.
    /// </summary>
    private static readonly float[] MotorHertz = [204, 209, 216, 223];

    public static Signal Idle(Synth synth) => Motors(synth, synth.Steady(1), rollOff: 1.7f);

    public static Signal Loaded(Synth synth) =>
        Motors(synth, synth.Steady(1), rollOff: 1.1f).HighPass(300).At(1) + synth.Hiss(2200).At(0.12f);

    public static Signal Wash(Synth synth) => (synth.Hiss(1200) * synth.Wander(10, 0.4f)).LowPass(3000);

    /// <summary>Three rising beeps as the motors are armed.</summary>
    public static Signal Start(Synth synth) => Beep(synth, 0, 1047) + Beep(synth, 0.2f, 1319) + Beep(synth, 0.4f, 1568);

    /// <summary>
    /// Speed falls from 0.8 to 0.1 over the clip, so the 204 hertz motor slides from about 163 to
    /// 20.
    /// </summary>
    public static Signal Stop(Synth synth) =>
        Motors(synth, synth.Envelope((0, 0.8f), (synth.Seconds, 0.1f)), rollOff: 1.4f) * synth.Envelope((0, 1), (synth.Seconds, 0));

    private static Signal Motors(Synth synth, Signal speed, float rollOff) =>
        MotorHertz.Select(hertz => (hertz * speed * synth.Wander(3, 0.012f)).Buzz(14, rollOff)).Aggregate((sum, motor) => sum + motor);

    /// <summary>
    /// Lasts 0.16 seconds, so the beep at 0.4 ends at 0.56, within DroneStart's 0.7.
    /// </summary>
    private static Signal Beep(Synth synth, float start, float hertz) =>
        synth.Steady(hertz).Tone(1, 0, 0.15f) * synth.Envelope((start, 0), (start + 0.01f, 1), (start + 0.14f, 1), (start + 0.16f, 0));
}
