namespace Windsock.Game;

/// <summary>Flexes the wing with the pull on the stick, at high speed only.</summary>
public sealed class WingManager : NotchedSystem
{
    private const int LowestKnots = 100;

    private AirplaneController aiplaneController = null!;
    private KqPlaneControl planeControl = null!;

    protected override int qtde => 10;

    protected override int WantedNotch => planeControl.IAS >= LowestKnots ? (int)(aiplaneController.inputElevator * qtde) : 0;

    protected override void OnStart()
    {
        base.OnStart();
        aiplaneController = Require<AirplaneController>();
        planeControl = Require<KqPlaneControl>();
    }
}
