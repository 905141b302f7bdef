namespace Windsock.Game;

/// <summary>The tab bar, which owns the six sliding panels.</summary>
public sealed class HUDBotoes : HUDScript
{
    public required UiToggleGroup group;
    public required UiScaler scaler;
    public required HUDPainel painelCameras;
    public required HUDPainel painelLight;
    public required HUDPainel painelAutoPilot;
    public required HUDPainel painelComms;
    public required HUDPainel painelEngine;
    public required HUDPainel painelControls;

    private HUDPainel[] paineis => field ??= [painelCameras, painelLight, painelAutoPilot, painelComms, painelEngine, painelControls];

    /// <summary>Wires the panels to the aircraft that has just been placed, and puts them away.</summary>
    public void ativarScripts()
    {
        init();
        foreach (HUDPainel panel in paineis)
        {
            panel.hudScript.init();
        }

        group.SwitchAllOff();
        clicked();
    }

    /// <summary>Sends every panel back. A tab calls this before it brings its own panel out.</summary>
    public void clicked()
    {
        foreach (HUDPainel panel in paineis)
        {
            panel.toBack();
        }
    }

    protected override void SetUp()
    {
        foreach (HUDPainel panel in paineis)
        {
            panel.initPainel(scaler.ReferenceResolution);
        }

        clicked();
    }
}
