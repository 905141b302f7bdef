namespace Windsock.Engine;

/// <summary>Plays one clip at a time from its object's place. It stops when it is disabled or removed.</summary>
public sealed class SoundSource : Component
{
    private const float MaxPitch = 4;

    // A sound right beside the listener still reaches the far ear.
    private const float WidestPlacedPan = 0.7f;

    private Voice? voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public float Volume { get; set => field = Limit(value, 0, 1); } = 1;

    /// <summary>Playback rate: 2 is an octave up and twice as fast.</summary>
    public float Pitch { get; set => field = Limit(value, 0, MaxPitch); } = 1;

    /// <summary>From -1, left only, to 1, right only.</summary>
    public float Pan { get; set => field = Limit(value, -1, 1); }

    /// <summary>
    /// How much the source's place matters: at 0 it sounds the same everywhere, at 1 it is panned and fades with distance.
    /// </summary>
    public float Spatial { get; set => field = Limit(value, 0, 1); }

    /// <summary>A placed sound has its full volume up to this distance, and half of it at twice the distance.</summary>
    public float NearDistance { get; set; } = 30;

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public bool IsPlaying => voice is { HasEnded: false };

    /// <summary>Plays the clip from its start. Without a clip, or while the source is not running, it only stops.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            voice = Mixer.Begin(this, Clip);
        }
    }

    public void Stop()
    {
        voice?.End();
        voice = null;
    }

    /// <summary>How loud the source is in the listener's left (x) and right (y) ear.</summary>
    internal Vector2 GainsAt(Transform listener)
    {
        float volume = Volume;
        float pan = Pan;
        if (Spatial > 0)
        {
            Vector3 offset = Transform.Position - listener.Position;
            float distance = offset.Length();
            float nearness = distance > NearDistance ? NearDistance / distance : 1;
            float side = Vector3.Dot(offset, listener.Right) / Math.Max(distance, 1);
            volume *= float.Lerp(1, nearness, Spatial);
            pan = Limit(pan + side * Spatial * WidestPlacedPan, -1, 1);
        }

        return volume * new Vector2(Math.Min(1 - pan, 1), Math.Min(1 + pan, 1));
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void OnCopied() => voice = null;

    // One NaN would stay in the mixer's filters and silence the game for good.
    private static float Limit(float value, float min, float max) => float.IsNaN(value) ? 0 : Math.Clamp(value, min, max);
}
