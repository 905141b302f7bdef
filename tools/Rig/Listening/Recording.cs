using System.Runtime.InteropServices;

namespace Windsock.Rig;

/// <summary>What a player would have heard: the mix, pulled after every frame as a sound device would pull it.</summary>
public sealed class Recording
{
    private readonly List<float> stereo = [];

    private Recording()
    {
    }

    /// <summary>The root mean square of both channels.</summary>
    public float Level => MathF.Sqrt(stereo.Average(sample => sample * sample));

    public float Peak => stereo.Max(MathF.Abs);

    /// <summary>The mean frequency in hertz, weighted by energy, which is told by how steeply the wave moves.</summary>
    public float MeanFrequency
    {
        get
        {
            float steps = stereo.Skip(Mixer.Channels).Zip(stereo, (next, sample) => (next - sample) * (next - sample)).Average();
            return MathF.Sqrt(steps) / Level * Mixer.SampleRate / MathF.Tau;
        }
    }

    public static Recording Of(HeadlessGame game, Action play)
    {
        var recording = new Recording();
        var frame = new float[(int)(Mixer.SampleRate / game.FrameRate) * Mixer.Channels];
        game.FrameEnded += Pull;
        play();
        game.FrameEnded -= Pull;
        return recording;

        void Pull()
        {
            Mixer.Mix(frame);
            recording.stereo.AddRange(frame);
        }
    }

    /// <summary>Writes a WAV file of 32-bit floating-point samples.</summary>
    public void Save(string path)
    {
        const int HeaderBytes = 36;
        const int FormatBytes = 16;
        const short FloatFormat = 3;
        const short FrameBytes = Mixer.Channels * sizeof(float);

        ReadOnlySpan<byte> data = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(stereo));
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(FloatFormat);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)(8 * sizeof(float)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
