namespace Windsock.Game;

/// <summary>The airliner's primary flight display, whose rose moves with the tapes.</summary>
public sealed class BOEINGAltSpeed : AltSpeedPanel
{
    protected override void atualizarSpeed()
    {
        ShowHeading(compass);
        base.atualizarSpeed();
    }
}
