namespace Windsock.Game;

/// <summary>Folding wings. Folded, they give no lift at all.</summary>
public sealed class KqCorsairWing : KqExtra
{
    private SceneObject centerOfGravity = null!;

    protected override void initExtra() => centerOfGravity = Owner.RequireChild("_aerodynamics");

    protected override void On() => centerOfGravity.Active = false;

    protected override void Off() => centerOfGravity.Active = true;
}
