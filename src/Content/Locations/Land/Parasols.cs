/*
 * Steps along the line every 15 units, shifts each point by a random offset, and where the land is
 * free casts a shadow and adds a structure made of a pole, a canopy and a towel.
 */
namespace Windsock.Content.Locations;

/// <summary>Sunshades and towels, dotted along a line.</summary>
public sealed record Parasols(params Vector2[] Line) : IFeature
{
    private static readonly Color[] Colors =
        [Color.Hex(0xF04434), Color.Hex(0xFFD034), Color.Hex(0x28A4DC), Color.Hex(0x38B468), Color.White];

    public void Lay(Landscape land)
    {
        foreach (Vector2 point in Plan.Along(Line, 15))
        {
            Vector2 spot = point + land.Dice.InDisc(26);
            var (canopy, towel) = (land.Dice.Pick(Colors), land.Dice.Pick(Colors));
            if (land.IsFree(spot))
            {
                land.CastShadow(Plan.Rectangle(spot, new Vector2(5)), 4);
                land.Structures.Add(spot.Raised(), land.Dice.Range(0, 360), mesh =>
                {
                    mesh.Beam(Color.White, Vector3.Zero, Vector3.Up * 4, 0.12f);
                    // The canopy narrows from 3.6 at height 3.4 to 0.05 at 4.7, so the pole's top
                    // at 4 ends inside it.
                    mesh.Turned(canopy, Vector3.Up * 3.4f, 7, (3.6f, 0), (0.05f, 1.3f));
                    mesh.Pier(towel, Vector3.Right * 3, new Vector3(1.8f, 0.2f, 3.6f));
                });
            }
        }
    }
}
