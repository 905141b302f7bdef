namespace Windsock.Game;

/// <summary>One lift point of a <see cref="KqAerodynamicElement"/>, and the flap or slat that changes its shape.</summary>
public sealed class KqActionPoint : Component
{
    public required Transform Pos;

    /// <summary>The point takes its incidence and added coefficient from <see cref="ShapeModiffier"/>.</summary>
    public bool VariableShape;
    public KqHighliftDevice? ShapeModiffier;

    public float Incidence => VariableShape ? ShapeModiffier!.incidence : 0;

    public float changeFactor => VariableShape ? ShapeModiffier!.factor : 0;

    /// <summary>A lift coefficient drawn toward the slat's own, as far as the slat is out.</summary>
    public float WithSlat(float coefficient) =>
        ShapeModiffier is { isSlat: true } slat ? Maths.Lerp(coefficient, slat.slatFactor, slat.slatPosition) : coefficient;
}
