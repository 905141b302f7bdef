namespace Windsock.Content.Locations;

/// <summary>Overlapping hills of about one height, from one bearing round to another.</summary>
public sealed record HillChain(float From, float To, float Distance, float Height, HillCover Cover, params Relief[] Reliefs) : IFeature
{
    private const float Stretch = 1.6f;

    /// <summary>A hill's radius as a multiple of its height.</summary>
    public float Spread { get; init; } = 3;

    public void Lay(Landscape land)
    {
        float radius = Height * Spread;
        float step = 1.05f * Stretch * radius / Distance * Maths.RadiansToDegrees;
        int count = Math.Max(2, (int)MathF.Round((To - From) / step) + 1);
        for (int i = 0; i < count; i++)
        {
            Vector2 centre = Plan.At(float.Lerp(From, To, i / (count - 1f)), Distance * land.Dice.Range(0.92f, 1.15f));
            float scale = land.Dice.Range(0.7f, 1.2f);
            var hill = new Hill(Reliefs[i % Reliefs.Length], centre, radius * MathF.Sqrt(scale), Height * scale, Cover);
            (hill with { Stretch = Stretch, Turn = (180 * land.Dice.Whole(0, 2)) + land.Dice.Range(-25, 25) }).Lay(land);
        }
    }
}
