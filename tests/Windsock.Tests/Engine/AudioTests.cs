/*
 * Plays a steady half-level sound and checks its timing and the samples it leaves in the mix. Play
 * wraps a source in its own object and starts it. Listen pulls interleaved left and right samples
 * straight from Mixer, so it plays the part of the device; without it, only Game.Run moves a sound
 * on.
 */
namespace Windsock.Tests;

public sealed class AudioTests : EngineTest
{
    private const float Level = 0.5f;

    private int timesProduced;

    public AudioTests() => new SceneObject("ears").Add<SoundListener>();

    [Fact]
    public void WithNoDeviceASoundEndsOnTimeWaitsThroughAPauseAndIsNeverProduced()
    {
        SoundSource source = Play(new SoundSource { Pitch = 2 });
        Clock.Scale = 0;
        // At double pitch the sound lasts 0.5 seconds. It runs 0.4 although game time stands
        // still, ignores the 5 paused seconds, and ends within the last 0.2.
        Game.Run(0.4f);
        SoundListener.Paused = true;
        Game.Run(5);
        Assert.True(source.IsPlaying);

        SoundListener.Paused = false;
        Game.Run(0.2f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, timesProduced);
    }

    /// <summary>
    /// Without Spatial the distance is ignored. With it, a sound 40 away and a near distance of 10
    /// gives 10 / 40 = 0.25; from the right, the left ear still hears 0.3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 500, 1, 1)]
    [InlineData(0, -1, 0, 0, 1, 0)]
    [InlineData(1, 0, 0, 40, 0.25f, 0.25f)]
    [InlineData(1, 0, 10, 0, 0.3f, 1)]
    public void PanAndPlaceSetEachEar(float spatial, float pan, float x, float z, float left, float right)
    {
        Play(new SoundSource { Spatial = spatial, Pan = pan, NearDistance = 10 }).Transform.Position = new Vector3(x, 0, z);
        float[] heard = Listen(0.2f);

        Assert.Equal(left * Level, heard[^2], 0.001f);
        Assert.Equal(right * Level, heard[^1], 0.001f);
    }

    [Fact]
    public void PitchShortensTheSound()
    {
        Play(new SoundSource { Pitch = 2 });
        Assert.Equal(Mixer.SampleRate / 2 * Mixer.Channels, Listen(1).Count(sample => sample != 0));
    }

    [Fact]
    public void StartingTurningDownAndRemovingALoopNeverClick()
    {
        SoundSource source = Play(new SoundSource { Loops = true });
        // The leading zero makes the start count as a jump from silence, and 1.5 seconds take in
        // the joint of the one-second loop.
        List<float> heard = [0, .. Listen(1.5f)];
        source.Volume = 0.3f;
        heard.AddRange(Listen(0.2f));
        source.Owner.DestroyNow();
        Game.Frame();
        heard.AddRange(Listen(0.2f));

        Assert.Equal(Level, heard.Max(), 0.001f);
        Assert.Equal(0, heard[^1], 0.001f);
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.002f);
    }

    [Fact]
    public void ManyLoudSoundsAndWildSettingsStayWithinRange()
    {
        Play(new SoundSource { Volume = float.NaN, Pitch = float.PositiveInfinity });
        for (int i = 0; i < 8; i++)
        {
            Assert.Equal(1, Play(new SoundSource { Volume = 2 }).Volume);
        }

        // Volume 2 is held to 1, so eight sounds alone add up to 8 × 0.5 = 4, and the mix has to
        // be limited without falling silent over the NaN.
        Assert.All(Listen(0.05f), sample => Assert.InRange(sample, 0.9f, 1));
    }

    private static float[] Listen(float seconds)
    {
        float[] heard = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Mix(heard);
        return heard;
    }

    private SoundSource Play(SoundSource source)
    {
        source.Clip = new SoundClip("steady", length: 1, samples =>
        {
            timesProduced++;
            Array.Fill(samples, Level);
        });
        new SceneObject("sound").Add(source).Play();
        return source;
    }
}
