namespace Windsock.Game;

/// <summary>Sways a rig slowly and at random, like a head that is never quite still.</summary>
public class HeadMovement : Component
{
    private const float SwayDivisor = 100;

    private Sway sway = null!;

    protected virtual void MainMovement()
    {
    }

    protected override void OnStart()
    {
        sway = new Sway(SwayDivisor);
        After(Sway.DrawPause(), reRandom);
    }

    protected override void OnFrame()
    {
        MainMovement();
        sway.Nudge(Transform);
    }

    private void reRandom()
    {
        sway.Advance();
        After(Sway.DrawPause(), reRandom);
    }
}
