/*
 * Lays out golf holes on a spiral around a point near the origin and skips those whose middle is
 * not free, so Holes is an upper limit. LayHole paints one hole from the rough up, then adds the
 * flag and the trees.
 */
namespace Windsock.Content.Locations;

/// <summary>Rings of golf holes around the airfield: rough, fairway, green, bunkers and a few trees each.</summary>
public sealed record GolfLinks(int Holes, Species Trees) : IFeature
{
    private static readonly Color Rough = Color.Hex(0x4C8A38);
    private static readonly Color Fairway = Color.Hex(0x6CB444);
    private static readonly Color Green = Color.Hex(0x94D45C);
    private static readonly Color Bunker = Color.Hex(0xF8ECC8);

    public void Lay(Landscape land)
    {
        for (int hole = 0; hole < Holes; hole++)
        {
            float bearing = 60 + (hole * Plan.GoldenAngle);
            // The square root keeps the holes about equally dense as the spiral widens: the first
            // lies 272 units out, the tenth 700.
            Vector2 middle = new Vector2(0, 150) + Plan.At(bearing, 215 * MathF.Sqrt(hole + 1.6f));
            if (land.IsFree(middle))
            {
                LayHole(land, middle, bearing + 90 + land.Dice.Range(-30, 30));
            }
        }
    }

    private void LayHole(Landscape land, Vector2 middle, float heading)
    {
        var (ground, dice) = (land.Ground, land.Dice);
        var radii = new Vector2(dice.Range(48, 62), dice.Range(160, 220));
        // Rough and fairway share this seed, so that their ragged outlines match and the rough
        // shows as a rim.
        int seed = land.NewSeed();
        Vector2[] rough = Plan.Blob(middle, radii + new Vector2(26), heading, 0.55f, seed);
        Vector2 pin = middle + Plan.At(heading, 0.66f * radii.Y);
        ground.Fill(GroundLayer.Fields, Rough, rough, blur: 5);
        // Coats on one layer are painted in the order they are added, so fairway, mown stripes,
        // green and bunkers must follow each other like this.
        ground.Fill(GroundLayer.Cover, Fairway, Plan.Blob(middle, radii, heading, 0.55f, seed));
        // For a half-length of 200, stripes start at -120 and the last is at 72, short of the pin
        // at 132.
        for (float along = -0.6f * radii.Y; along < 0.45f * radii.Y; along += 24)
        {
            Vector2[] swath = Plan.Rectangle(middle + Plan.At(heading, along), new Vector2(1.25f * radii.X, 12), heading + 20);
            ground.Fill(GroundLayer.Cover, Green.WithAlpha(0.25f), swath);
        }

        ground.Fill(GroundLayer.Cover, Green, Plan.Blob(pin, new Vector2(25, 30), heading, 0.3f, seed + 1, corners: 20));
        for (int bunker = 0; bunker < 4; bunker++)
        {
            // The first two bunkers flank the pin and the others the middle; the half turn between
            // them puts each pair on opposite sides.
            Vector2 spot = (bunker < 2 ? pin : middle) + Plan.At(heading + (180 * bunker) + dice.Range(60, 120), dice.Range(36, 48));
            Vector2[] sand = Plan.Blob(spot, new Vector2(10, 19), dice.Range(0, 180), 0.7f, land.NewSeed(), corners: 18);
            ground.Fill(GroundLayer.Cover, Bunker, sand);
        }

        if (land.IsFree(pin))
        {
            land.Structures.Add(pin.Raised(), 0, mesh => PropModels.Flag(mesh, Color.Red), scale: 1.5f);
        }

        foreach (Vector2 spot in Plan.Along(rough, 26).Where(_ => dice.Chance(0.6f)))
        {
            land.Plant(Trees, spot + dice.InDisc(9));
        }
    }
}
