using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>The runway with its helipad, the apron, and the mown ground and small props around them. None of it is solid.</summary>
public sealed record Airfield(Color Surface, Color Verge) : IFeature
{
    public const float RunwayStart = -150;
    public const float RunwayEnd = 470;
    public const float RunwayWidth = 34;

    private const float VergeWidth = 250;
    private const float StripeWidth = 12.5f;

    private static readonly Vector3 TowerEye = new(-30, 0, 30);

    /// <summary>Laid in slabs of concrete rather than as one sheet.</summary>
    public bool Slabs { get; init; }

    public Color Markings { get; init; } = Color.Hex(0xF4F2EA);

    /// <summary>How strongly the mower's stripes show on the verge.</summary>
    public float Stripes { get; init; } = 0.1f;

    /// <summary>Whether the runway's lamps are burning.</summary>
    public bool Lit { get; init; }

    /// <summary>The colour of the club's roofs and awnings.</summary>
    public Color Accent { get; init; } = Color.Hex(0xC8402E);

    /// <summary>What grows along the edges of the runway.</summary>
    public Species? Weeds { get; init; }

    /// <summary>What grows around the edge of the field.</summary>
    public Species? Hedge { get; init; }

    public void Lay(Landscape land)
    {
        // The apron lies across the runway from the tower, so that it is the backdrop of a flight's first picture.
        int side = land.Location.OnPlan(TowerEye).X > 0 ? -1 : 1;
        var art = new RunwayArt(this, land.Location.Spawn.Heading, side);
        land.Pavings.AddRange([art.NewApron(), art.NewRunway()]);

        var middle = new Vector2(0, (RunwayStart + RunwayEnd) / 2);
        var size = new Vector2(VergeWidth, RunwayEnd - RunwayStart + 110);
        Mow(land, middle, size);
        new AirfieldProps(this, land, side).Lay();
        land.Take(Plan.Rectangle(middle, size - new Vector2(24)));
        if (Hedge is not null)
        {
            foreach (float x in (float[])[-VergeWidth / 2, VergeWidth / 2])
            {
                foreach (Vector2 point in Plan.Along([new(x, RunwayStart - 50), new(x, RunwayEnd + 50)], 6))
                {
                    if (new Noise(2).At(point.X, point.Y / 45) > 0.42f)
                    {
                        land.Plant(Hedge, point + land.Dice.InDisc(2.5f));
                    }
                }
            }
        }
    }

    private void Mow(Landscape land, Vector2 middle, Vector2 size)
    {
        land.Ground.Fill(GroundLayer.Airfield, Verge, Plan.Rectangle(middle, size), blur: Stripes > 0 ? 0 : 30);
        for (float x = (StripeWidth - size.X) / 2; Stripes > 0 && x < size.X / 2; x += 2 * StripeWidth)
        {
            Color stripe = Verge.Shaded(1 + (2 * Stripes)).WithAlpha(0.6f);
            land.Ground.Fill(GroundLayer.Airfield, stripe, Plan.Rectangle(middle with { X = x }, size with { X = StripeWidth }));
        }

        Color worn = Color.Lerp(Verge, Color.Hex(0xB8A878), 0.5f).WithAlpha(0.55f);
        land.Ground.Fill(GroundLayer.Airfield, worn, Plan.Rectangle(middle, new Vector2(RunwayWidth + 5, RunwayEnd - RunwayStart + 14)), 3);
    }
}
