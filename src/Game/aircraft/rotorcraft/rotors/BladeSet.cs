namespace Windsock.Game;

/// <summary>The look of one set of blades. Its renderers have two materials, blades and stripes, and can be made to flicker.</summary>
public abstract class BladeSet : Component
{
    private const float FlickerLength = 0.05f;

    /// <summary>The blur disc.</summary>
    public required MeshRenderer fast;

    public Color mainColor = Color.White;
    public Color stripeColor = Color.White;

    private bool can;

    /// <summary>Switches the flicker on or off.</summary>
    public void canPiscar(bool status)
    {
        can = status;
        if (status)
        {
            ScheduleFlicker();
        }
        else
        {
            Show(true);
        }
    }

    protected static void Paint(MeshRenderer renderer, string property, Color blades, Color stripes)
    {
        renderer.OwnMaterial(0).SetColor(property, blades);
        renderer.OwnMaterial(1).SetColor(property, stripes);
    }

    protected virtual void Show(bool shown) => fast.Enabled = shown;

    private void ScheduleFlicker() => After(Dice.Cosmetic.Range(0.5f, 3), piscar);

    private void piscar()
    {
        Show(false);
        After(FlickerLength, volta);
    }

    private void volta()
    {
        Show(true);
        if (can)
        {
            ScheduleFlicker();
        }
    }
}
