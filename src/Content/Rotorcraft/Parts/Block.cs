/*
 * Rounds the edges by a fifth of the shortest side: a 1 by 2 by 0.5 block gets 0.1.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>A box with softened edges.</summary>
public sealed record Block(Vector3 Centre, Vector3 Size) : Part
{
    public override void AddTo(Bodywork body)
    {
        body.For(Color).RoundedBox(Centre, Size, radius: 0.2f * MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z)), steps: 1);
    }
}
