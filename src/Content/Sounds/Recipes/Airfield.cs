namespace Windsock.Content.Sounds;

/// <summary>What is left to hear when the engine is quiet: a breeze in the grass, and birds.</summary>
internal static class Airfield
{
    private static readonly Song[] Songs =
    [
        new(Start: 0.7f, Notes: 4, NoteSeconds: 0.13f, Hertz: 3100, Slide: 0.25f),
        new(Start: 3.1f, Notes: 2, NoteSeconds: 0.3f, Hertz: 2700, Slide: -0.2f),
        new(Start: 4.6f, Notes: 9, NoteSeconds: 0.06f, Hertz: 3900, Slide: -0.15f),
        new(Start: 7.2f, Notes: 3, NoteSeconds: 0.17f, Hertz: 2500, Slide: 0.35f),
    ];

    public static Signal Ambience(Synth synth)
    {
        Signal breeze = synth.Rumble(600) * synth.Wander(0.6f, 0.6f);
        Signal pitch = synth.Over(time => SongAt(time)?.PitchAt(time) ?? 0);
        Signal loudness = synth.Over(time => SongAt(time)?.LoudnessAt(time) ?? 0);
        return breeze.At(1) + (pitch.Tone(1) * loudness).At(0.2f);
    }

    private static Song? SongAt(float time)
    {
        foreach (Song song in Songs)
        {
            if (time >= song.Start && time < song.Start + (song.Notes * song.NoteSeconds))
            {
                return song;
            }
        }

        return null;
    }

    /// <summary>One note, repeated, that slides up or down by a share of its pitch.</summary>
    private sealed record Song(float Start, int Notes, float NoteSeconds, float Hertz, float Slide)
    {
        public float PitchAt(float time) => Hertz * (1 + (Slide * ThroughNote(time)));

        public float LoudnessAt(float time) => MathF.Pow(MathF.Sin(MathF.PI * ThroughNote(time)), 4);

        private float ThroughNote(float time) => (time - Start) / NoteSeconds % 1;
    }
}
