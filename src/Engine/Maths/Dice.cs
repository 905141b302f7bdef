namespace Windsock.Engine;

/// <summary>Seeded randomness: the same seed and inputs give the same game.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>For whatever changes how the game plays out.</summary>
    public static Dice Play { get; private set; } = new(0);

    /// <summary>For what is only seen or heard, so that drawing more or less never changes the game.</summary>
    public static Dice Cosmetic { get; private set; } = new(1);

    /// <summary>A number from <paramref name="min"/> up to <paramref name="max"/>.</summary>
    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="limit"/>.</summary>
    public int Whole(int min, int limit) => random.Next(min, limit);

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    internal static void Reset(int seed)
    {
        Play = new Dice(seed);
        Cosmetic = new Dice(seed ^ 0x5EED);
    }
}
