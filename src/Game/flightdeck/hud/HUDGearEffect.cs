namespace Windsock.Game;

/// <summary>One of the landing-gear lamps. Each looks at the gear at its own pace, so that they change one after another.</summary>
public sealed class HUDGearEffect : Component
{
    private const float FirstUpdate = 0.1f;
    private const float ShortestPeriod = 1;
    private const float LongestPeriod = 3;
    private const int CallsUntilArrowFades = 3;

    public required UiGraphic texto;
    public required UiGraphic seta;
    public GearManager? gearManager;

    private int ctd;

    protected override void OnStart() => Every(FirstUpdate, Dice.Cosmetic.Range(ShortestPeriod, LongestPeriod), updateStatus);

    private void updateStatus()
    {
        if (gearManager.IsMissing())
        {
            return;
        }

        ctd++;
        (texto.Enabled, seta.Enabled) = gearManager.GEAR_STATE switch
        {
            GearManager.GEAR_DOWN => (true, true),
            GearManager.GEAR_UP => (false, seta.Enabled && ctd % CallsUntilArrowFades != 0),
            GearManager.GEAR_DOWN_TO_UP => (texto.Enabled && seta.Enabled, false),
            _ => (true, seta.Enabled),
        };
    }
}
