using System.Globalization;

namespace Windsock.Game;

/// <summary>The texts of the numbers shown so far, so that a read-out builds each string only once.</summary>
internal static class NumberText
{
    private static readonly Dictionary<int, string> ByHundredths = [];

    public static string Whole(int number) => Hundredths(number * 100);

    /// <summary>The number rounded to two decimals, without trailing zeros.</summary>
    public static string Rounded(float number) => Hundredths((int)MathF.Round(number * 100));

    public static string Hundredths(int hundredths)
    {
        if (!ByHundredths.TryGetValue(hundredths, out string? text))
        {
            ByHundredths[hundredths] = text = (hundredths / 100m).ToString("0.##", CultureInfo.InvariantCulture);
        }

        return text;
    }
}
