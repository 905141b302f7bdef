namespace Windsock.Game;

/// <summary>Lets go of a wing once the hinge that held it has broken.</summary>
public sealed class DamageControl : Component
{
    public required Transform RightWing;
    public required Transform LeftWing;

    /// <summary>Either wing has come off.</summary>
    public bool RwDestroyed { get; private set; }

    protected override void OnFrame()
    {
        DropIfBroken(RightWing);
        DropIfBroken(LeftWing);
    }

    private void DropIfBroken(Transform wing)
    {
        if (wing.Parent is not null && wing.Owner.Get<Hinge>() is null)
        {
            wing.SetParent(null, keepWorld: true);
            RwDestroyed = true;
        }
    }
}
