using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tumbleroot.Desktop.Files;

/// <summary>The save as one flat JSON object. A float always has a point or an exponent, which is how it keeps its type.</summary>
internal static class SaveText
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Write(IReadOnlyDictionary<string, object> values, Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            switch (value)
            {
                case int whole:
                    json.WriteNumber(key, whole);
                    break;
                case string text:
                    json.WriteString(key, text);
                    break;
                case float number when float.IsFinite(number):
                    json.WritePropertyName(key);
                    json.WriteRawValue(Spell(number));
                    break;
            }
        }

        json.WriteEndObject();
    }

    /// <summary>Reads a save. A plain value of a type that the store does not have is left out.</summary>
    /// <exception cref="JsonException">The text is not one flat object.</exception>
    public static Dictionary<string, object> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var values = new Dictionary<string, object>();
        try
        {
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (ValueOf(entry) is { } value)
                    values[entry.Name] = value;
            }
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException(error.Message);
        }

        return values;
    }

    private static object? ValueOf(JsonProperty entry) => entry.Value.ValueKind switch
    {
        JsonValueKind.String => entry.Value.GetString(),
        JsonValueKind.Number when entry.Value.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when entry.Value.TryGetSingle(out var number) && float.IsFinite(number) => number,
        JsonValueKind.Object or JsonValueKind.Array => throw new JsonException($"'{entry.Name}' is not a plain value."),
        _ => null,
    };

    private static string Spell(float number)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : $"{text}.0";
    }
}
