/*
 * Covers the plan with a grid of crooked districts and cuts each into fields by halving it again
 * and again. Lay makes the districts, Divide calls itself until a piece is small enough, and Sow
 * paints that piece, with furrows and borders where it is near enough. Fence paints a border and
 * may plant a hedge on it. Distances are measured from the plan's origin, and plots keep one
 * corner order throughout, which Divide and Sow rely on to tell length from width.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A patchwork of fields out to the horizon, furrowed and hedged where they are near enough to show it.</summary>
public sealed record Farmland(params Color[] Crops) : IFeature
{
    /// <summary>
    /// Counted each way from the origin, so the grid is 22 by 22 districts.
    /// </summary>
    private const int Districts = 11;
    private const float DistrictSize = 1150;
    private const float FurrowedWithin = 1500;
    private const float HedgedWithin = 1700;

    public float FieldSize { get; init; } = 230;

    /// <summary>How many times longer than wide a field tends to be.</summary>
    public float Slenderness { get; init; } = 1.3f;

    /// <summary>Nearer to the airfield than this the soil is left as it is.</summary>
    public float Nearest { get; init; }

    /// <summary>The share of the land that is farmed.</summary>
    public float Share { get; init; } = 1;

    public Color Border { get; init; } = Color.Hex(0x35592A, 0.75f);

    /// <summary>What grows along some of the borders.</summary>
    public Species[] Hedges { get; init; } = [];

    public void Lay(Landscape land)
    {
        var noise = new Noise(land.NewSeed());
        float turn = land.Dice.Range(12, 35);
        for (int x = -Districts; x < Districts; x++)
        {
            for (int y = -Districts; y < Districts; y++)
            {
                Vector2[] district = [Corner(x, y), Corner(x, y + 1), Corner(x + 1, y + 1), Corner(x + 1, y)];
                Divide(land, district, lengthwise: noise.Cell(x, y, 2) < 0.5f);
            }
        }

        // The jitter depends on the corner's own grid numbers alone, so the districts that meet
        // there get the same point and no gap opens between them.
        Vector2 Corner(int x, int y)
        {
            var jitter = new Vector2(noise.Cell(x, y), noise.Cell(x, y, 1));
            return Plan.Turned((new Vector2(x, y) + (0.55f * jitter)) * DistrictSize, turn);
        }
    }

    /// <summary>
    /// The plot runs a, b, c, d around its edge, with a to b as its length and a to d as its width;
    /// both halves of a cut keep that order. FieldSize must be above zero, since the cutting ends
    /// only when length times width falls below the square of the wanted size.
    /// </summary>
    private void Divide(Landscape land, Vector2[] plot, bool lengthwise)
    {
        var (a, b, c, d) = (plot[0], plot[1], plot[2], plot[3]);
        Vector2 centre = (a + b + c + d) / 4;
        var (length, width) = (Vector2.Distance(a, b), Vector2.Distance(a, d));
        // Fields grow with distance: 2250 units out, the default 230 becomes 345 before the random
        // factor.
        float size = FieldSize * (1 + (centre.Length() / 4500)) * land.Dice.Range(0.8f, 1.5f);
        if (length * width < size * size)
        {
            Sow(land, plot, centre);
            return;
        }

        float cut = land.Dice.Range(0.36f, 0.64f);
        // With a slenderness of 1.3, a square of 100 by 100 is cut across its width if lengthwise
        // (100 is not over 130) and across its length if not (100 is over 77). That is how a
        // district's fields come to lie mostly one way.
        if (length > width * (lengthwise ? Slenderness : 1 / Slenderness))
        {
            var (left, right) = (Vector2.Lerp(a, b, cut), Vector2.Lerp(d, c, cut));
            Divide(land, [a, left, right, d], lengthwise);
            Divide(land, [left, b, c, right], lengthwise);
        }
        else
        {
            var (near, far) = (Vector2.Lerp(a, d, cut), Vector2.Lerp(b, c, cut));
            Divide(land, [a, b, far, near], lengthwise);
            Divide(land, [near, far, c, d], lengthwise);
        }
    }

    private void Sow(Landscape land, Vector2[] plot, Vector2 centre)
    {
        float distance = centre.Length();
        // The noise changes slowly over the plan, so unfarmed plots gather in tracts, while the
        // random part frays their edges. A Share of 1 skips this test.
        float luck = new Noise(1).At(centre.X / 900, centre.Y / 900) + land.Dice.Range(-0.15f, 0.15f);
        if (distance < Nearest || (Share < 1 && luck > Share))
        {
            return;
        }

        Color crop = land.Dice.Pick(Crops).Shaded(land.Dice.Range(0.93f, 1.06f));
        land.Ground.Fill(GroundLayer.Fields, crop.WithAlpha(0.88f * crop.A), plot);
        if (distance < FurrowedWithin && land.Dice.Chance(0.7f))
        {
            // Furrows widen with distance, as the map has fewer pixels there: 17 units apart at
            // 900, before the random factor. A plot narrower than the spacing gets none.
            float spacing = (7 + (distance / 90)) * land.Dice.Range(1, 1.5f);
            int furrows = (int)(Vector2.Distance(plot[0], plot[3]) / spacing);
            for (int i = 0; i < furrows; i++)
            {
                float share = (i + 0.5f) / furrows;
                Vector2[] furrow = [Vector2.Lerp(plot[0], plot[3], share), Vector2.Lerp(plot[1], plot[2], share)];
                land.Ground.Line(GroundLayer.Fields, crop.Shaded(0.8f).WithAlpha(0.4f), furrow, 0.42f * spacing);
            }
        }

        if (distance < 3 * HedgedWithin)
        {
            // Two sides are enough, because the other two are the first sides of the plots beyond
            // them. Painting all four would lay the half-clear border colour twice.
            Fence(land, [plot[0], plot[1]], distance);
            Fence(land, [plot[0], plot[3]], distance);
        }
    }

    private void Fence(Landscape land, Vector2[] border, float distance)
    {
        land.Ground.Line(GroundLayer.Cover, Border, border, 3 + (distance / 330));
        if (Hedges.Length == 0 || distance > HedgedWithin || !land.Dice.Chance(0.42f))
        {
            return;
        }

        Species species = land.Dice.Pick(Hedges);
        // Low hedges are planted only within 850 units, tall ones out to 1700.
        if (species.IsTall || distance < HedgedWithin / 2)
        {
            foreach (Vector2 point in Plan.Along(border, (0.75f * species.Height * species.Width) + 3).Where(_ => land.Dice.Chance(0.8f)))
            {
                land.Plant(species, point + land.Dice.InDisc(2));
            }
        }
    }
}
