namespace Windsock.Engine;

internal static class WrapExtensions
{
    /// <summary>Folds a running count of passes into the place, from 0 to 1, that it stands for.</summary>
    public static float Fold(this Wrap wrap, float passes) => wrap switch
    {
        Wrap.Loop => passes - MathF.Floor(passes),
        Wrap.PingPong => MathF.Abs(passes - 2 * MathF.Round(passes / 2)),
        _ => Maths.Clamp01(passes),
    };
}
