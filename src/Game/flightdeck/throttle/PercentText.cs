namespace Windsock.Game;

/// <summary>The texts "0%" to "100%", made once so that live readouts build no strings.</summary>
internal static class PercentText
{
    private static readonly string[] Texts = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    public static string Of(int percent) => Texts[Math.Clamp(percent, 0, 100)];
}
