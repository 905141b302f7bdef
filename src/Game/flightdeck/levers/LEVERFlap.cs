namespace Windsock.Game;

/// <summary>The flap lever, which stands at the selected notch.</summary>
public sealed class LEVERFlap : LeverCockpit
{
    private FlapManager flapManager = null!;

    protected override void OnStart()
    {
        flapManager = aircraft.Require<FlapManager>();
        Init();
        Every(ReadPeriod, ReadPeriod, updateLeverFlap);
    }

    private void updateLeverFlap() => movement = flapManager.flapToBe / (flapManager.flaps.Length - 1f);
}
