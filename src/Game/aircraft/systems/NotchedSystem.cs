namespace Windsock.Game;

/// <summary>A system that travels toward a wanted notch, one notch per movement.</summary>
public abstract class NotchedSystem : ClipSystem
{
    private const float StartDelay = 1;
    private const float TickSeconds = 0.1f;

    /// <summary>The notch reached, or being moved to.</summary>
    public int flap;
    public int flapToBe;

    /// <summary>Where in the clip, from 0 to 1, the last movement stopped.</summary>
    private float time;
    private bool blocked;

    /// <summary>The number of notches.</summary>
    protected abstract int qtde { get; }

    protected abstract int WantedNotch { get; }

    protected override void OnStart()
    {
        flapToBe = flap;
        After(StartDelay, initFlap);
    }

    protected virtual void animarFlaps()
    {
        flapToBe = WantedNotch;

        // A guard: a wanted notch past either end moves nothing. Only the wings' notch, from a stick held hard over, gets
        // there, and a movement on the spot would only replay the end of their clip.
        var next = Math.Clamp(flap + Math.Sign(flapToBe - flap), 0, qtde - 1);
        if (next != flap && !blocked)
        {
            MoveTo(next);
        }
    }

    protected virtual void MoveTo(int notch)
    {
        var last = qtde - 1;
        blocked = true;
        After(MathF.Abs(time - (float)notch / last) * lenght, pararFlap);

        // Starting afresh from either end keeps the timer's small errors from adding up.
        var atAnEnd = flap == 0 || flap == last;
        Travel(forward: notch > flap, from: atAnEnd ? (float)flap / last : time);
        flap = notch;
    }

    protected virtual void pararFlap()
    {
        time = animAircraft[animationName].NormalizedTime;
        animAircraft.Stop(animationName);
        blocked = false;
    }

    private void initFlap() => Every(TickSeconds, TickSeconds, animarFlaps);
}
