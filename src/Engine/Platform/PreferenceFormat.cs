using System.Text.Json;

namespace Windsock.Engine;

/// <summary>Preferences as JSON, with a section for each kind of value so that 1 and 1.0 stay apart.</summary>
internal static class PreferenceFormat
{
    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Texts = "texts";

    public static byte[] Write(Dictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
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

    /// <summary>The values, or null when the bytes are not a preference file.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            using JsonDocument json = JsonDocument.Parse(new MemoryStream(bytes));
            Dictionary<string, object> values = [];
            ReadSection(Integers, value => value.GetInt32());
            ReadSection(Floats, value => float.IsFinite(value.GetSingle()) ? value.GetSingle() : 0f);
            ReadSection(Texts, value => value.GetString() ?? "");
            return values;

            void ReadSection(string name, Func<JsonElement, object> read)
            {
                foreach (JsonProperty entry in json.RootElement.GetProperty(name).EnumerateObject())
                {
                    values[entry.Name] = read(entry.Value);
                }
            }
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }
}
