using System.Globalization;

namespace Windsock.Game;

/// <summary>
/// A catalogue record, and the reader of catalogue texts. The format looks like XML but is not: a record is
/// <c>&lt;tag&gt; &lt;key="value"/&gt; ... &lt;/tag&gt;</c>, and the first tag of a text is the tag of all its records.
/// </summary>
public abstract class ObjectDefinition
{
    private const string ValueEnd = "\"/";

    /// <summary>Appends the records of a text. On a broken record it throws, and the records before it stay in the list.</summary>
    /// <exception cref="FormatException">A key, a value or the shape of a record is wrong.</exception>
    public static void LoadXmlIntoList<T>(string xml, List<T> objectsList) where T : ObjectDefinition, new()
    {
        ReadOnlySpan<char> rest = xml;
        if (!SkipPast(ref rest, "<", out _) || !SkipPast(ref rest, ">", out ReadOnlySpan<char> tag))
        {
            return;
        }

        string opening = $"<{tag}>";
        string closing = $"</{tag}>";
        rest = xml;
        while (SkipPast(ref rest, opening, out _) && rest.Contains(closing, StringComparison.Ordinal))
        {
            var record = new T();
            do
            {
                record.ReadElement(ref rest);
            }
            while (rest.IndexOf('<') < rest.IndexOf(closing, StringComparison.Ordinal));

            if (!SkipPast(ref rest, closing, out _))
            {
                throw new FormatException($"A value runs on past {closing}.");
            }

            objectsList.Add(record);
        }
    }

    /// <summary>Stores one key of the record.</summary>
    public abstract void SetValue(string name, string value);

    protected static FormatException Unexpected(string key) => new($"Variable name : {key} not expected.");

    protected static int ParseInteger(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
        ? number
        : throw new FormatException($"\"{text}\" is not a whole number.");

    protected static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    protected static bool ParseFlag(string text) => text.Trim().Equals("true", StringComparison.OrdinalIgnoreCase);

    private static bool SkipPast(scoped ref ReadOnlySpan<char> rest, string mark, out ReadOnlySpan<char> skipped)
    {
        int at = rest.IndexOf(mark, StringComparison.Ordinal);
        skipped = rest[..Math.Max(at, 0)];
        rest = at < 0 ? [] : rest[(at + mark.Length)..];
        return at >= 0;
    }

    private void ReadElement(ref ReadOnlySpan<char> rest)
    {
        if (!SkipPast(ref rest, "<", out _) || !SkipPast(ref rest, "=", out ReadOnlySpan<char> key)
            || !SkipPast(ref rest, "\"", out _) || !SkipPast(ref rest, ValueEnd, out ReadOnlySpan<char> value))
        {
            throw new FormatException("Expected an element of the form <key=\"value\"/>.");
        }

        SetValue(key.ToString(), value.ToString());
    }
}
