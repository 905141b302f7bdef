using System.Text.Json;

namespace Windsock.Engine;

/// <summary>Preferences as JSON, with a section for each kind of value so that 1 and 1.0 stay apart.</summary>
internal static class PreferenceFormat
{
    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Texts = "texts";

    private static readonly string[] Sections = [Integers, Floats, Texts];

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// The file, indented for a reader, or without the indentation where that would make it larger than
    /// <paramref name="largest"/>; null when even that is larger, as the store would refuse to read it.
    /// </summary>
    public static byte[]? Write(Dictionary<string, object> values, int largest)
    {
        byte[] indented = Write(values, indented: true);
        byte[] bytes = indented.Length <= largest ? indented : Write(values, indented: false);
        return bytes.Length <= largest ? bytes : null;
    }

    private static byte[] Write(Dictionary<string, object> values, bool indented)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = indented }))
        {
            json.WriteStartObject();
            WriteSection<int>(Integers, json.WriteNumber);
            WriteSection<float>(Floats, json.WriteNumber);
            WriteSection<string>(Texts, json.WriteString);
            json.WriteEndObject();

            void WriteSection<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in values.Where(entry => entry.Value is T).OrderBy(entry => entry.Key, StringComparer.Ordinal))
                {
                    write(key, (T)value);
                }

                json.WriteEndObject();
            }
        }

        return stream.ToArray();
    }

    /// <summary>
    /// The values, or null when the bytes are not a preference file at all. Whatever is not as this game writes it is named in
    /// <paramref name="faults"/>: a value of the wrong kind, out of range or not text is left out so that it costs only its own
    /// key, and a section that is missing, doubled or unknown makes the file damaged while the values it holds are still read.
    /// </summary>
    public static Dictionary<string, object>? Read(ReadOnlyMemory<byte> bytes, List<string> faults)
    {
        if (bytes.Span.StartsWith(ByteOrderMark))
        {
            bytes = bytes[ByteOrderMark.Length..];
        }

        JsonDocument json;
        try
        {
            json = JsonDocument.Parse(bytes);
        }
        catch (JsonException)
        {
            return null;
        }

        using (json)
        {
            if (json.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            Dictionary<string, object> values = [];
            HashSet<string> seen = [];
            foreach (JsonProperty section in json.RootElement.EnumerateObject())
            {
                string? name = TextOf(() => section.Name);
                if (name is null || !Sections.Contains(name))
                {
                    faults.Add(name is null ? "a section whose name is not text" : $"an unknown section \"{name}\"");
                }
                else if (!seen.Add(name))
                {
                    faults.Add($"a second \"{name}\" section");
                }

                if (name is not null && Sections.Contains(name))
                {
                    ReadSection(name, section.Value);
                }
            }

            faults.AddRange(Sections.Where(name => !seen.Contains(name)).Select(name => $"no \"{name}\" section"));
            return values;

            void ReadSection(string name, JsonElement section)
            {
                if (section.ValueKind != JsonValueKind.Object)
                {
                    faults.Add(name);
                    return;
                }

                foreach (JsonProperty entry in section.EnumerateObject())
                {
                    string? key = TextOf(() => entry.Name);
                    object? value = ValueOf(name, entry.Value);
                    if (key is null)
                    {
                        faults.Add("a key that is not text");
                    }
                    else if (value is null)
                    {
                        faults.Add(key);
                    }
                    else if (!values.TryAdd(key, value))
                    {
                        // The game writes each key once; the first is kept, as a reader that stops at it would.
                        faults.Add($"a second \"{key}\"");
                    }
                }
            }
        }
    }

    private static object? ValueOf(string section, JsonElement value) => section switch
    {
        Integers when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number) => number,
        Floats when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float number) && float.IsFinite(number) => number,
        Texts when value.ValueKind == JsonValueKind.String => TextOf(value.GetString),
        _ => null,
    };

    // A string holding bytes that are not UTF-8, or half of a surrogate pair, cannot become text.
    private static string? TextOf(Func<string?> read)
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
