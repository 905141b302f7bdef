namespace Windsock.Content.Locations;

/// <summary>Ragged patches of another colour: heather, bare earth, salt, drifts.</summary>
public sealed record Patches(int Count, float Radius, params Color[] Colors) : IFeature
{
    public float Farthest { get; init; } = 5000;

    public void Lay(Landscape land)
    {
        for (int i = 0; i < Count; i++)
        {
            float distance = float.Lerp(90, Farthest, MathF.Pow(land.Dice.Range(0, 1), 2));
            Vector2 centre = Plan.At(land.Dice.Range(0, 360), distance);
            Vector2 radii = new Vector2(1.5f, 0.7f) * Radius * land.Dice.Range(0.4f, 1.3f) * (0.5f + (distance / 1100));
            Color color = land.Dice.Pick(Colors);
            float turn = land.Dice.Range(20, 75);

            // Thin coats with different edges make a soft patch far more cheaply than a blur.
            foreach (float size in (float[])[1.05f, 0.88f, 0.72f, 0.5f])
            {
                Vector2[] outline = Plan.Blob(centre, radii * size, turn, wander: 0.75f, land.NewSeed());
                land.Ground.Fill(GroundLayer.Fields, color.WithAlpha(0.27f * color.A), outline);
            }
        }
    }
}
