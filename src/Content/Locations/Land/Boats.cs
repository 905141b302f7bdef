/*
 * Tries one random spot for each boat and drops those that fail, so Count is an upper limit. A
 * boat that passes becomes a structure, and its wake is painted on the ground map.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>Sailing boats on whatever water lies around a point.</summary>
public sealed record Boats(int Count, Vector2 Centre, float Radius) : IFeature
{
    public void Lay(Landscape land)
    {
        for (int i = 0; i < Count; i++)
        {
            Vector2 spot = Centre + land.Dice.InDisc(Radius);
            if (Plan.Rectangle(spot, new Vector2(70)).All(land.IsWater) && land.IsOutOfTheWay(spot))
            {
                float heading = land.Dice.Range(20, 110);
                Color jib = land.Dice.Chance(0.5f) ? Color.White : Color.Hex(0xF06030);
                land.Structures.Add(spot.Raised(), heading, mesh => Boat(mesh, jib), land.Dice.Range(0.9f, 1.4f));
                // The wake is a triangle opening 7 degrees to each side of straight astern, about
                // 13 units wide at its far end.
                Vector2[] wake = [spot, spot + Plan.At(heading + 173, 55), spot + Plan.At(heading + 187, 55)];
                land.Ground.Fill(GroundLayer.Islands, Color.White.WithAlpha(0.22f), wake);
            }
        }
    }

    private static void Boat(MeshBuilder mesh, Color jib)
    {
        mesh.Pier(Color.White, Vector3.Zero, new Vector3(3.4f, 2, 14), 1.25f);
        // The sails are extruded from flat profiles, so this turn lines them up with the hull,
        // whose length runs along Z.
        using var lengthwise = mesh.At(Vector3.Zero, new Vector3(0, -90, 0));
        mesh.Color = Color.White;
        mesh.Extrude([(-8, 3.5f), (1, 23), (1, 3.5f)], 0.3f);
        mesh.Color = jib;
        mesh.Extrude([(2, 3), (1.6f, 20), (9, 3)], 0.3f);
    }
}
