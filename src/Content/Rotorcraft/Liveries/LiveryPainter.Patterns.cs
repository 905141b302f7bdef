/*
 * Lays a livery's pattern on the canvas as overlapping filled polygons, so the order of the fills
 * decides what is seen. PaintPattern is the entry: it covers everything with the ground colour,
 * then runs the one method that the livery's Pattern selects. Those methods build on Band, which
 * measures in shares of the length from the nose, and on Stripe and Line, which measure in shares
 * of the hull's height. Shapes run well past the hull, and the caller's clip or canvas edge trims
 * them.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

// The patterns. They follow the fuselage's own lines, so that each suits every rotorcraft.
internal sealed partial class LiveryPainter
{
    private float Length => hull.NoseZ - hull.TailZ;

    private float Roof => hull.HeightAt(0, 1);

    private void PaintPattern()
    {
        canvas.DrawColor(ground.ToSkia());
        // A value without an arm of its own is painted as camouflage.
        Action paint = livery.Pattern switch
        {
            Pattern.Cheatline => PaintCheatline,
            Pattern.TwoTone => PaintTwoTone,
            Pattern.Sweep => PaintSweep,
            Pattern.Checks => PaintChecks,
            Pattern.Bands => PaintBands,
            _ => PaintCamouflage,
        };
        paint();
    }

    private void PaintCheatline()
    {
        Stripe(accent, markings.Belt - 0.13f, markings.Belt + 0.02f);
        Stripe(trim, markings.Belt - 0.2f, markings.Belt - 0.155f);
        PaintFinFlash();
    }

    private void PaintTwoTone()
    {
        Fill(accent, [.. Line(markings.Belt), new(-Far, -Far), new(Far, -Far)]);
        Stripe(trim, markings.Belt, markings.Belt + 0.04f);
        // Whatever stands higher than the fuselage roof, such as a fin, takes the accent too.
        Fill(accent, new(Far, Roof + 0.04f), new(-Far, Roof + 0.04f), new(-Far, Far), new(Far, Far));
    }

    private void PaintSweep()
    {
        // The three areas share one curve, and a larger lead moves it towards the nose. Painting
        // from the largest lead to none leaves a trim strip 0.032 of the length wide, then a
        // ground strip of 0.018, with the accent behind. Another order would bury the strips.
        Sweep(trim, lead: 0.05f);
        Sweep(ground, lead: 0.018f);
        Sweep(accent, lead: 0);

        var finCap = new Vector2(hull.TailZ + 1.5f, hull.HeightAt(hull.TailZ, 1) + (0.12f * Length));
        Fill(trim, finCap, finCap with { Y = Far }, new(-Far, Far), finCap with { X = -Far });

        void Sweep(Color color, float lead)
        {
            float belly = hull.HeightAt(0, 0);
            // The share runs on to 40/24, about 1.67, because the curve meets the roof at 1 and
            // has to carry on over whatever stands above it.
            var curve = Enumerable.Range(0, 41).Select(step => step / 24f).Select(share => new Vector2(
                hull.NoseZ - (Length * (0.05f + (0.44f * share) - lead)),
                belly + ((Roof - belly) * MathF.Pow(share, 2.6f))));
            Fill(color, [new(hull.NoseZ, -Far), .. curve, new(-Far, Far), new(-Far, -Far)]);
        }
    }

    private void PaintChecks()
    {
        const int Squares = 22;
        const float Row = 0.12f;
        Stripe(trim, markings.Belt - (2 * Row), markings.Belt);
        for (int square = 0; square < Squares; square++)
        {
            float front = hull.NoseZ - (Length * square / Squares);
            float back = front - (Length / Squares);
            // Even squares take the upper row and odd ones the lower, so the trim stripe beneath
            // shows through as the other half of the board.
            float top = markings.Belt - (square % 2 * Row);
            Fill(accent, [.. Line(top, front, back), .. Line(top - Row, back, front)]);
        }

        PaintFinFlash();
    }

    private void PaintBands()
    {
        // Shares below 0 and above 1 take the end bands past the nose and tail, so the lean leaves
        // no bare corner.
        Band(accent, -0.2f, 0.07f);
        Band(trim, 0.08f, 0.09f);
        Band(trim, 0.43f, 0.445f);
        Band(accent, 0.455f, 0.56f);
        Band(trim, 0.87f, 0.885f);
        Band(accent, 0.895f, 1.3f);
    }

    private void PaintCamouflage()
    {
        const int Blots = 18;
        const int Corners = 40;
        // Seeding from the base colour makes the blots repeat, which both halves of the picture
        // and the probe in PaintAt rely on.
        var noise = new Noise(unchecked((int)livery.Base));
        for (int blot = 0; blot < Blots; blot++)
        {
            float z = hull.NoseZ - (Length * (blot + noise.Cell(blot)) / Blots);
            var centre = new Vector2(z, hull.HeightAt(z, (1.7f * noise.Cell(blot, 1)) - 0.2f));
            Fill(blot % 3 == 0 ? trim : accent, Enumerable.Range(0, Corners).Select(corner =>
            {
                Vector2 spoke = Outlines.OnCircle(corner, Corners);
                // The noise is sampled round a circle, so the outline closes without a jump.
                // Centres lie 7 apart and the circles are 2.8 wide, so no two blots share samples.
                float reach = 0.085f * Length * noise.At((1.4f * spoke.X) + (7 * blot), (1.4f * spoke.Y) + 3);
                return centre + (new Vector2((0.7f * spoke.X) + (0.4f * spoke.Y), spoke.Y) * reach);
            }));
        }
    }

    private void PaintFinFlash()
    {
        Band(trim, 0.895f, 0.91f);
        Band(accent, 0.92f, 1.3f);
    }

    /// <summary>A band round the fuselage that leans back, between two shares of the length from the nose.</summary>
    private void Band(Color color, float from, float to)
    {
        Fill(color, Edge(from, -Far), Edge(from, Far), Edge(to, Far), Edge(to, -Far));

        Vector2 Edge(float share, float rise)
        {
            float z = hull.NoseZ - (Length * share);
            // Rise is counted from mid-height, where the edge sits exactly at its share; 1 unit
            // above that it is 0.3 further aft.
            return new Vector2(z - (0.3f * rise), hull.HeightAt(z, 0.5f) + rise);
        }
    }

    /// <summary>
    /// The second line is reversed so that the outline goes round the stripe instead of crossing
    /// itself.
    /// </summary>
    private void Stripe(Color color, float from, float to) => Fill(color, [.. Line(from), .. Line(to).Reverse()]);

    private IEnumerable<Vector2> Line(float share) => Line(share, hull.NoseZ + 0.5f, hull.TailZ - 2);

    /// <summary>
    /// The line that keeps to a share of the fuselage's height. Round the nose it stays level instead of pinching to the tip.
    /// </summary>
    private IEnumerable<Vector2> Line(float share, float fromZ, float toZ)
    {
        // About one step per 0.1 units, in either direction: PaintChecks asks for its lower edges
        // from back to front.
        int steps = (int)(MathF.Abs(fromZ - toZ) / 0.1f) + 1;
        float levelFrom = design.Cockpit.Eye.Z + 0.3f;
        return Outlines.Steps(fromZ, toZ, steps).Select(z => new Vector2(z, hull.HeightAt(MathF.Min(z, levelFrom), share)));
    }
}
