using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Windsock.Desktop;

/// <summary>The kinds of work in a drawn frame, in the order in which they come.</summary>
public enum FramePass
{
    Uploads,
    Shadow,
    Opaque,
    Sky,
    SeeThrough,
    Copy,
    Smoothing,
    Overlays,
}

/// <summary>What one kind of work cost over the frames measured.</summary>
/// <remarks>Processor time counts all of the rasteriser's threads, and so varies less than the time on the clock on a busy machine.</remarks>
public readonly record struct PassCost(double Seconds, double ProcessorSeconds, int Draws, long Triangles, long Pixels)
{
    public PassCost Plus(PassCost other) =>
        new(Seconds + other.Seconds, ProcessorSeconds + other.ProcessorSeconds, Draws + other.Draws, Triangles + other.Triangles, Pixels + other.Pixels);

    public PassCost Over(int frames) =>
        frames == 0 ? this : new(Seconds / frames, ProcessorSeconds / frames, Draws / frames, Triangles / frames, Pixels / frames);
}

/// <summary>
/// Where a drawn frame's time goes, pass by pass: its time, draws, triangles and the pixels that passed the depth test, which the
/// shader ran for. It waits for the device before and after each pass, so frames that it measures are slower than others.
/// </summary>
public sealed class FrameBreakdown : IDisposable
{
    private readonly GL gl;
    private readonly uint query;
    private readonly PassCost[] totals = new PassCost[Enum.GetValues<FramePass>().Length];
    private FramePass? open;
    private long openedAt;
    private TimeSpan processorAtOpen;
    private DrawCounts countsAtOpen;

    internal FrameBreakdown(GL gl)
    {
        this.gl = gl;
        query = gl.GenQuery();
    }

    public int Frames { get; private set; }

    /// <summary>The bytes of pixels and vertices sent to the device over the frames measured.</summary>
    public long UploadedBytes { get; private set; }

    public PassCost this[FramePass pass] => totals[(int)pass].Over(Frames);

    /// <summary>All passes of an average frame together.</summary>
    public PassCost Whole => totals.Aggregate(default(PassCost), (sum, cost) => sum.Plus(cost)).Over(Frames);

    public void Clear()
    {
        Array.Clear(totals);
        Frames = 0;
        UploadedBytes = 0;
    }

    public void Dispose() => gl.DeleteQuery(query);

    internal void EndFrame() => Frames++;

    internal void AddUpload(long bytes) => UploadedBytes += bytes;

    internal void Open(FramePass pass, DrawCounts counts)
    {
        Close(counts);
        gl.Finish();
        open = pass;
        countsAtOpen = counts;
        openedAt = Stopwatch.GetTimestamp();
        processorAtOpen = Environment.CpuUsage.TotalTime;
        gl.BeginQuery(QueryTarget.SamplesPassed, query);
    }

    internal void Close(DrawCounts counts)
    {
        if (open is not { } pass)
        {
            return;
        }

        gl.EndQuery(QueryTarget.SamplesPassed);
        gl.Finish();
        double seconds = Stopwatch.GetElapsedTime(openedAt).TotalSeconds;
        double processor = (Environment.CpuUsage.TotalTime - processorAtOpen).TotalSeconds;
        gl.GetQueryObject(query, QueryObjectParameterName.Result, out long pixels);
        var cost = new PassCost(seconds, processor, counts.Draws - countsAtOpen.Draws, counts.Triangles - countsAtOpen.Triangles, pixels);
        totals[(int)pass] = totals[(int)pass].Plus(cost);
        open = null;
    }
}
