namespace Windsock.Game;

/// <summary>A moving system of an airplane, shown by playing one of the clips that its controls cut, forward or backward.</summary>
public abstract class ClipSystem : Component
{
    public required string animationName;

    /// <summary>The clip's playback speed.</summary>
    public float speed = 0.1f;

    protected ClipPlayer animAircraft => field ??= GetInChildren<ClipPlayer>()!;

    /// <summary>Seconds that the whole travel takes.</summary>
    protected float lenght => animAircraft[animationName].Length / speed;

    /// <summary>Plays the whole clip, from its start or back from its end.</summary>
    protected void Travel(bool forward) => Travel(forward, forward ? 0 : 1);

    protected void Travel(bool forward, float from) => animAircraft.PlayFrom(animationName, from, forward ? speed : -speed);
}
