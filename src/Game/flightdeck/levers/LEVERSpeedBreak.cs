namespace Windsock.Game;

/// <summary>The speed-brake lever, which opens in two seconds and springs shut.</summary>
public sealed class LEVERSpeedBreak : LeverCockpit
{
    private const float OpeningStep = 0.05f;
    private const float ClosingStep = 0.5f;

    private KqPlaneControl planeControl = null!;

    protected override void OnStart()
    {
        planeControl = aircraft.Require<KqPlaneControl>();
        Init();
        Every(ReadPeriod, ReadPeriod, updateLeverBreak);
    }

    private void updateLeverBreak() => movement += planeControl.aerobrakeon ? OpeningStep : -ClosingStep;
}
