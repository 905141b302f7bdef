/*
 * Sweeps a six-sided tube along the path, with three points in place of each inner corner; a path
 * of two points stays straight.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>A tube bent smoothly round the corners of a path.</summary>
public sealed record Pipe(float Radius, params Vector3[] Path) : Part
{
    private const float Bend = 0.22f;

    public override void AddTo(Bodywork body)
    {
        var bends = Enumerable.Range(1, Path.Length - 2).SelectMany(Round);
        body.For(Color).Tube([Path[0], .. bends, Path[^1]], Radius, sides: 6);
    }

    private Vector3[] Round(int corner)
    {
        Vector3 from = Towards(Path[corner - 1]);
        Vector3 to = Towards(Path[corner + 1]);
        return [from, (from + to + (2 * Path[corner])) / 4, to];

        // The cap of 0.45 keeps the bends at both ends of a short stretch apart: a length of 0.4
        // gives 0.18, not 0.22.
        Vector3 Towards(Vector3 next) => Vector3.Lerp(Path[corner], next, MathF.Min(Bend / Vector3.Distance(Path[corner], next), 0.45f));
    }
}
