/*
 * Pulls a value onto its limit when nearer than two speed steps: snap(9, 10, 1) gives 10, but
 * snap(8, 10, 1) stays 8.
 */
namespace Windsock.Game;

public static class KqStaticsAndTools
{
    public static float snap(float value, float limit, float speed) => MathF.Abs(value - limit) < 2 * speed ? limit : value;
}
