using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>The smooth body that passes through a list of stations, nose first.</summary>
public sealed class HullShape
{
    private readonly Station[] stations;
    private readonly bool bluntNose;
    private readonly Spline[] measurements;

    /// <param name="stations">The cross-sections.</param>
    /// <param name="bluntNose">A nose that closes is a dome rather than a point.</param>
    public HullShape(Station[] stations, bool bluntNose)
    {
        this.stations = stations;
        this.bluntNose = bluntNose && stations[0].HalfWidth == 0;
        Func<Station, float>[] readings = [s => s.Bottom, s => s.Top, s => s.HalfWidth, s => s.Upper, s => s.Lower, s => s.Waist];
        measurements = [.. readings.Select(read => new Spline(stations.Select(station => (Depth(station.Z), read(station)))))];
    }

    public float Nose => stations[0].Z;

    public float Tail => stations[^1].Z;

    public Station At(float z)
    {
        float depth = Depth(z);
        return new Station(z, Read(0), Read(1), Read(2), Read(3), Read(4), Read(5));

        float Read(int measurement) => measurements[measurement].At(depth);
    }

    /// <summary>The cross-sections to build, with so many steps from one station to the next wherever the shape changes.</summary>
    public Station[] Rings(int steps)
    {
        var between =
            from i in Enumerable.Range(0, stations.Length - 1)
            from step in Enumerable.Range(0, AreAlike(stations[i], stations[i + 1]) ? 1 : steps)
            select float.Lerp(Depth(stations[i].Z), Depth(stations[i + 1].Z), step / (float)steps);
        return [.. between.Select(depth => At(Nose - (bluntNose ? depth * depth : depth))), stations[^1]];
    }

    private static bool AreAlike(Station a, Station b)
    {
        const float Unnoticed = 0.07f;
        return MathF.Abs(a.Bottom - b.Bottom) + MathF.Abs(a.Top - b.Top) + MathF.Abs(a.HalfWidth - b.HalfWidth) < Unnoticed;
    }

    /// <summary>Measurements that grow evenly with the root of the distance from the nose start as a dome.</summary>
    private float Depth(float z)
    {
        float distance = MathF.Max(Nose - z, 0);
        return bluntNose ? MathF.Sqrt(distance) : distance;
    }
}
