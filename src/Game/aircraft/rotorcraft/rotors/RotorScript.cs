namespace Windsock.Game;

/// <summary>A set of blades drawn twice, as blades and as a blur, for a <see cref="RotorDrive"/> to fade between.</summary>
public sealed class RotorScript : BladeSet
{
    public const string propertyName = MaterialProperty.Color;

    /// <summary>The visible blades.</summary>
    public required MeshRenderer slow;

    /// <summary>Shows solid blades and no blur, for a rotor that will never turn.</summary>
    public void ShowAtRest()
    {
        Paint(slow, propertyName, mainColor.WithAlpha(1), stripeColor.WithAlpha(1));
        fast.Enabled = false;
    }

    protected override void OnStart()
    {
        mainColor = mainColor.WithAlpha(0.65f);
        stripeColor = stripeColor.WithAlpha(0.55f);
        Paint(slow, propertyName, mainColor, stripeColor);
        Paint(fast, propertyName, mainColor, stripeColor);
    }

    protected override void Show(bool shown)
    {
        base.Show(shown);
        slow.Enabled = shown;
    }
}
