namespace Windsock.Game;

/// <summary>Swing wings: swept back, they take most of the drag away.</summary>
public class KqWingAnimated : KqExtra
{
    private const float SweptDrag = 0.2f;
    private const float SweptAileronTravel = 0.3f;

    protected override void initExtra()
    {
    }

    protected override void On()
    {
        planeControl.dragOnMachSpeed = SweptDrag;
        ScaleAileronTravel(SweptAileronTravel);
    }

    protected override void Off()
    {
        planeControl.dragOnMachSpeed = 1;
        ScaleAileronTravel(1);
    }
}
