using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A rampart with watchtowers that follows the highest ground between two bearings.</summary>
public sealed record HillWall(float From, float To, float Distance) : IFeature
{
    private const float Step = 1.5f;
    private const int StepsPerTower = 5;
    private const float Height = 26;
    private const float Footing = 22;

    private static readonly Color Stone = Color.Hex(0xD8C8A4);

    public void Lay(Landscape land)
    {
        var crest = new List<Vector2>();
        for (float bearing = From; bearing <= To; bearing += 2 * Step)
        {
            // A little in front of the crest, where the wall shows against the hill as well as the sky.
            var candidates = Enumerable.Range(-8, 17).Select(i => Plan.At(bearing, Distance * (1 + (0.02f * i))));
            crest.Add(candidates.MaxBy(land.HeightAt) * (0.93f + (0.03f * MathF.Sin(bearing * 0.5f))));
        }

        Vector3[] line = [.. Plan.Smoothed(crest, passes: 1).Select(point => point.Raised(land.HeightAt(point) - Footing))];
        for (int i = 1; i < line.Length; i++)
        {
            Vector3 span = line[i] - line[i - 1];
            bool hasTower = i % StepsPerTower == 1;
            land.Structures.Add(line[i - 1], 0, mesh => Stretch(mesh, span, hasTower));
        }
    }

    private static void Stretch(MeshBuilder mesh, Vector3 span, bool hasTower)
    {
        Vector3 across = Vector3.Cross(Vector3.Up, span).Normalized() * 9;
        Vector3 up = Vector3.Up * (Height + Footing);
        mesh.Color = Stone;
        mesh.Quad(across, across + up, span + across + up, span + across);
        mesh.Quad(span - across, span - across + up, up - across, -across);
        mesh.Quad(up - across, span - across + up, span + across + up, across + up);
        if (hasTower)
        {
            mesh.Pier(Stone.Shaded(1.06f), Vector3.Zero, new Vector3(40, up.Y + 22, 40), 0.85f);
            mesh.Pier(Color.Hex(0x6A5E54), Vector3.Up * (up.Y + 22), new Vector3(38, 13, 38), 0.2f);
        }
    }
}
