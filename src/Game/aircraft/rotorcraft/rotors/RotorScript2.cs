namespace Windsock.Game;

/// <summary>A set of blades that is only ever a faint, tinted blur.</summary>
public sealed class RotorScript2 : BladeSet
{
    private const float TintStrength = 0.4f;

    protected override void OnStart() => Paint(fast, MaterialProperty.Tint, mainColor * TintStrength, stripeColor * TintStrength);
}
