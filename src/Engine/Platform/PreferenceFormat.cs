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

    /// <summary>
    /// The values, or null when the bytes are not a preference file at all. A value of the wrong kind or out of range is left
    /// out and its key named in <paramref name="rejected"/>, so that one bad entry costs only its own key.
    /// </summary>
    public static Dictionary<string, object>? Read(byte[] bytes, List<string> rejected)
    {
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
            ReadSection(Integers, static (JsonElement value, out object read) =>
            {
                int number = 0;
                bool whole = value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out number);
                read = number;
                return whole;
            });
            ReadSection(Floats, static (JsonElement value, out object read) =>
            {
                float number = 0;
                bool finite = value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out number) && float.IsFinite(number);
                read = number;
                return finite;
            });
            ReadSection(Texts, static (JsonElement value, out object read) =>
            {
                read = value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
                return value.ValueKind == JsonValueKind.String;
            });
            return values;

            void ReadSection(string name, ValueReader read)
            {
                if (!json.RootElement.TryGetProperty(name, out JsonElement section))
                {
                    return;
                }

                if (section.ValueKind != JsonValueKind.Object)
                {
                    rejected.Add(name);
                    return;
                }

                foreach (JsonProperty entry in section.EnumerateObject())
                {
                    if (read(entry.Value, out object value))
                    {
                        values[entry.Name] = value;
                    }
                    else
                    {
                        rejected.Add(entry.Name);
                    }
                }
            }
        }
    }

    private delegate bool ValueReader(JsonElement value, out object read);
}
