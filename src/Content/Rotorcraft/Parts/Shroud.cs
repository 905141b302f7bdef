/*
 * Turns two profiles about the sideways axis through the centre: a painted outer skin, and a
 * graphite wall that closes it along the bore.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>The ring that houses a shrouded tail rotor.</summary>
public sealed record Shroud(Vector3 Centre, float Bore, float Radius) : Part
{
    public override void AddTo(Bodywork body)
    {
        const int Sides = 20;
        float half = 0.3f * Bore;
        float shoulder = float.Lerp(Bore, Radius, 0.7f);
        using (body.Painted.Along(Centre, Vector3.Right))
        {
            body.Painted.Lathe([(Bore, -half), (shoulder, -0.85f * half), (Radius, 0), (shoulder, 0.85f * half), (Bore, half)], Sides);
        }

        using (body.Fittings.Along(Centre, Vector3.Right))
        {
            body.For(Finishes.Graphite).Lathe([(Bore, half), (Bore, -half)], Sides);
        }

        // Stands outside the turned frames, as its points are in the body's own coordinates. It is
        // graphite because the call to For above left that colour set.
        body.Fittings.Cylinder(Centre, Centre + (Vector3.Forward * Bore), 0.08f * Bore, sides: 5);
    }
}
