/*
 * Paints a playing field from the bottom up: the optional track, plain turf, lighter swaths, then
 * chalk lines, so the order of the fills matters. Lay gets the track's rings from Oval and draws
 * closed lines through Mark. It ends by adding a goal at both ends and taking the ground.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A marked playing field, with a running track round it if a colour is given for one.</summary>
public sealed record Pitch(Vector2 Centre) : IFeature
{
    private const int Swaths = 10;

    private static readonly Vector2 Size = new(84, 130);
    private static readonly Color Chalk = Color.White.WithAlpha(0.9f);

    public Color Turf { get; init; } = Color.Hex(0x4E9A3C);

    public Color? Track { get; init; }

    public void Lay(Landscape land)
    {
        GroundMap ground = land.Ground;
        if (Track is { } track)
        {
            ground.Fill(GroundLayer.Airfield, track, Oval(72));
            foreach (float lane in (float[])[71, 65, 59])
            {
                Mark(ground, Oval(lane), width: 1);
            }

            // Turf over the middle leaves the track as a ring from 53 to 72.
            ground.Fill(GroundLayer.Airfield, Turf, Oval(53));
        }

        ground.Fill(GroundLayer.Airfield, Turf, Plan.Rectangle(Centre, Size + new Vector2(14)));
        for (int swath = 0; swath < Swaths; swath += 2)
        {
            // Stepping by two lightens alternate strips 13 deep: swath 0 is centred at 130 * (0.05
            // - 0.5) = -58.5, so it starts at the end line, -65.
            var middle = new Vector2(0, Size.Y * (((swath + 0.5f) / Swaths) - 0.5f));
            ground.Fill(GroundLayer.Airfield, Turf.Shaded(1.14f), Plan.Rectangle(Centre + middle, Size with { Y = Size.Y / Swaths }));
        }

        Mark(ground, Plan.Blob(Centre, new Vector2(13), wander: 0, corners: 20));
        foreach (int end in (int[])[-1, 1])
        {
            Mark(ground, Plan.Rectangle(Centre + new Vector2(0, end * Size.Y / 4), Size with { Y = Size.Y / 2 }));
            Mark(ground, Plan.Rectangle(Centre + new Vector2(0, end * ((Size.Y / 2) - 10)), new Vector2(46, 20)));
            land.Structures.Add((Centre + new Vector2(0, end * Size.Y / 2)).Raised(), 0, Goal);
        }

        // The track's oval spans at most 144 by 240: twice 72, and twice 48 + 72.
        land.Take(Plan.Rectangle(Centre, Track is null ? Size * 1.2f : new Vector2(150, 240)));
    }

    private static void Mark(GroundMap ground, Vector2[] outline, float width = 1.7f)
    {
        for (int i = 0; i < outline.Length; i++)
        {
            ground.Line(GroundLayer.Airfield, Chalk, [outline[i], outline[(i + 1) % outline.Length]], width);
        }
    }

    private static void Goal(MeshBuilder mesh)
    {
        mesh.Mirrored(() => mesh.Beam(Color.White, new Vector3(6, 0, 0), new Vector3(6, 4, 0), 0.3f));
        mesh.Beam(Color.White, new Vector3(-6, 4, 0), new Vector3(6, 4, 0), 0.3f);
    }

    private Vector2[] Oval(float radius)
    {
        const float HalfStraight = 48;
        // Starting at 7.5 degrees keeps the points off Y = 0, where a sign of 0 would leave them
        // unshifted between the two bends.
        var bends = Enumerable.Range(0, 24).Select(i => Plan.At(7.5f + (15 * i), radius));
        return [.. bends.Select(point => Centre + point + new Vector2(0, HalfStraight * MathF.Sign(point.Y)))];
    }
}
