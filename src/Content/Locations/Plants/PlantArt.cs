/*
 * Draws a single plant in a space where y points up and the plant is one unit tall. Paint picks a
 * routine by the species' form; Crown and Column build their foliage from Clump, and the other
 * routines draw their own strokes and shapes. Later strokes cover earlier ones, so each routine
 * works from back to front or dark to light. The random variation comes from the one Dice, so an
 * added or reordered draw changes everything painted after it, even with the same seed.
 */
using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>Paints one plant, lit from above, with its foot at the origin and its top at y = 1.</summary>
internal sealed class PlantArt(SKCanvas canvas, Species species, Dice dice)
{
    private float HalfWidth => species.Width / 2;

    public void Paint()
    {
        // A form without an arm of its own, such as one newly added to PlantForm, falls through to
        // Glow and is painted as a light.
        Action paint = species.Form switch
        {
            PlantForm.Round => () => Crown(bottom: 0.16f, clumps: 26, clumpSize: 0.15f),
            PlantForm.Airy => () => Crown(bottom: 0.26f, clumps: 19, clumpSize: 0.1f),
            PlantForm.Umbrella => () => Crown(bottom: 0.6f, clumps: 26, clumpSize: 0.11f),
            PlantForm.Shrub => () => Crown(bottom: -0.3f, clumps: 13, clumpSize: 0.3f),
            PlantForm.Column => Column,
            PlantForm.Conifer => Conifer,
            PlantForm.Palm => Palm,
            PlantForm.Cactus => Cactus,
            PlantForm.Tuft => Tuft,
            _ => Glow,
        };
        paint();
    }

    private Color Tone(float light) => Color.Lerp(species.Leaf, species.Tip, light);

    private void Crown(float bottom, int clumps, float clumpSize)
    {
        var middle = new Vector2(0, (1 + bottom) / 2);
        // The margin keeps leaves below y = 1: a clump's radius is at most 1.05 clumpSize and its
        // leaves reach 1.04 radii up, about 1.09 in all, just under 1.1.
        Vector2 room = new Vector2(HalfWidth, (1 - bottom) / 2) - new Vector2(clumpSize * 1.1f);
        var centres = new Vector2[clumps];
        for (int i = 0; i < clumps; i++)
        {
            // Distance shrinks from 1 for the first clump to 0.2 for the last of 26, so inner
            // clumps are painted over outer ones; the square root spreads them evenly over the
            // area.
            Vector2 spot = middle + (Plan.At((i * Plan.GoldenAngle) + dice.Range(-25, 25), MathF.Sqrt(1 - ((float)i / clumps))) * room);
            // Only the shrub needs this: with bottom -0.3 its lowest centre could be at 0.03, and
            // it is lifted to 0.3. A negative bottom also means no trunk below.
            centres[i] = spot with { Y = MathF.Max(spot.Y, clumpSize) };
        }

        if (bottom > 0)
        {
            var fork = new Vector2(dice.Range(-0.03f, 0.03f), MathF.Max(0.55f * bottom, 0.18f));
            canvas.Line(species.Bark, 0.05f, Vector2.Zero, fork);
            // The first eight centres lie farthest out, so the limbs spread to the rim; the leaves
            // painted afterwards hide most of the wood.
            foreach (Vector2 centre in centres.Take(8))
            {
                canvas.Line(species.Bark, 0.02f, Plan.Smoothed([fork, new Vector2(0.4f * centre.X, 0.75f * centre.Y), centre], 2));
            }
        }

        foreach (Vector2 centre in centres)
        {
            Clump(centre, clumpSize * dice.Range(0.75f, 1.05f), Maths.InverseLerp(bottom, 1, centre.Y));
        }
    }

    /// <summary>A ball of leaves that is light on top, and lighter the higher in the crown it hangs.</summary>
    private void Clump(Vector2 centre, float radius, float heightInCrown)
    {
        const int Leaves = 34;
        canvas.Dab(Tone(0.3f * heightInCrown), centre, 0.85f * radius, 0.85f);
        for (int leaf = 0; leaf < Leaves; leaf++)
        {
            Vector2 spot = dice.InDisc(1);
            // At mid-crown (0.5) a top leaf gets 0.31 + 0.36 = 0.67 and a bottom one -0.05, before
            // up to 0.24 of chance.
            float light = (0.62f * heightInCrown) + (0.36f * spot.Y) + dice.Range(0, 0.24f);
            canvas.Dab(Tone(light), centre + (spot * new Vector2(0.92f, 0.8f) * radius), radius * dice.Range(0.13f, 0.24f), 0.8f);
        }
    }

    private void Column()
    {
        const int Clumps = 30;
        canvas.Line(species.Bark, 0.022f, Vector2.Zero, new Vector2(0, 0.3f));
        for (int i = 0; i < Clumps; i++)
        {
            float up = 1 - ((i + 0.5f) / Clumps);
            // Widest about a third of the way up, where up to the power 0.62 is 0.5; the 0.2 keeps
            // both ends from closing to nothing.
            float girth = HalfWidth * (0.2f + (0.8f * MathF.Sin(MathF.PI * MathF.Pow(up, 0.62f))));
            Clump(new Vector2(girth * dice.Range(-0.36f, 0.36f), float.Lerp(0.12f, 0.98f, up)), 0.64f * girth, 0.2f + (0.7f * up));
        }
    }

    private void Conifer()
    {
        const int Tiers = 9;
        const int Boughs = 9;
        canvas.Line(species.Bark, 0.03f, Vector2.Zero, new Vector2(0, 0.3f));
        for (int tier = 0; tier < Tiers; tier++)
        {
            float up = (float)tier / Tiers;
            var top = new Vector2(0, float.Lerp(0.32f, 1.08f, up));
            float reach = HalfWidth * (1 - up) * dice.Range(0.85f, 1);
            float hem = float.Lerp(0.08f, 0.96f, up);
            // Stored in an array because Tip rolls the dice: a lazy sequence would give the dark
            // and the light polygon different tips.
            Vector2[] tips = [.. Enumerable.Range(0, Boughs).Select(i => Tip(i, reach, hem))];
            canvas.Polygon(species.Leaf.Shaded(0.85f + (0.45f * up)), [top, .. tips]);
            canvas.Polygon(Tone(dice.Range(0.8f, 1)), [top, .. tips.Select(tip => Vector2.Lerp(top, tip, dice.Range(0.62f, 0.9f)))]);
        }

        Vector2 Tip(int bough, float reach, float hem)
        {
            return new Vector2(reach * ((2f * bough / (Boughs - 1)) - 1), hem + (bough % 2 == 0 ? 0 : 0.035f) + dice.Range(-0.01f, 0.01f));
        }
    }

    private void Palm()
    {
        const int Fronds = 15;
        var head = new Vector2(dice.Range(-0.07f, 0.07f), 0.76f);
        canvas.Line(species.Bark, 0.034f, Plan.Smoothed([new(-head.X, 0), new(-head.X, 0.4f), head]));
        for (int frond = 0; frond < Fronds; frond++)
        {
            // Sides alternate while the angle narrows from 128 to 16 degrees, so the steeper,
            // lighter fronds cover the drooping ones.
            float spread = (frond % 2 == 0 ? 1 : -1) * float.Lerp(128, 8, (float)frond / Fronds);
            Vector2 bend = head + Plan.At(0.72f * spread, 0.25f);
            Vector2[] rib = Plan.Smoothed([head, bend, bend + Plan.At(spread * 1.45f, 0.13f)]);
            Color green = Tone(((float)frond / Fronds) + dice.Range(-0.15f, 0.1f));
            canvas.Line(green, 0.02f, rib);
            foreach (Vector2 point in Plan.Along(rib, 0.016f).Skip(3))
            {
                canvas.Line(green, 0.011f, point, point + new Vector2(0.12f * (point.X - head.X), -0.055f));
            }
        }
    }

    private void Cactus()
    {
        var stems = new List<Vector2[]> { new Vector2[] { new(0, 0.05f), new(0, 0.92f) } };
        foreach (float side in (float[])[-0.19f, 0.19f])
        {
            float joint = dice.Range(0.28f, 0.52f);
            float top = joint + dice.Range(0.22f, 0.36f);
            stems.Add(Plan.Smoothed([new(0, joint), new(side, joint), new(side, joint + 0.1f), new(side, top)]));
        }

        // Each pass covers all stems before the next, narrower and lighter one; finishing stem by
        // stem would lay an arm's dark edge across the trunk's highlight.
        foreach (var (light, width) in ((float, float)[])[(0, 0.12f), (0.5f, 0.075f), (1, 0.025f)])
        {
            stems.ForEach(stem => canvas.Line(Tone(light), width, stem));
        }
    }

    private void Tuft()
    {
        const int Blades = 46;
        for (int blade = 0; blade < Blades; blade++)
        {
            var root = new Vector2(HalfWidth * dice.Range(-0.6f, 0.6f), 0.02f);
            var tip = new Vector2((1.35f * root.X) + dice.Range(-0.1f, 0.1f), dice.Range(0.35f, 0.92f) * (1 - (0.5f * MathF.Abs(root.X))));
            Color green = species.Leaf.Shaded(dice.Range(0.75f, 1.25f));
            canvas.Line(green, 0.035f, Plan.Smoothed([root, root with { Y = 0.6f * tip.Y }, tip], 1));
            if (blade % 4 == 0)
            {
                canvas.Dab(species.Tip, tip, 0.06f);
            }
        }
    }

    private void Glow()
    {
        SKColor light = species.Leaf.ToSkia();
        // The stops fall at radii 0.03, 0.09, 0.21 and 0.5; the last ring is fully transparent, so
        // the circle's edge does not show.
        SKColor[] rings = [species.Tip.ToSkia(), light, light.WithAlpha(64), light.WithAlpha(0)];
        using var halo = SKShader.CreateRadialGradient(new(0, 0.5f), 0.5f, rings, [0.06f, 0.18f, 0.42f, 1], SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = halo };
        canvas.DrawCircle(0, 0.5f, 0.5f, brush);
    }
}
