using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ambrel.Engine;

/// <summary>Records as JSON, by the names of their public fields and settable properties.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepInitialValuesOnNull, RefuseUnusableValues } },
    };

    /// <summary>
    /// The record, or null when the text is empty or is not JSON for it. A missing or null member keeps its initial value.
    /// </summary>
    public static T? Read<T>(string? text) where T : class
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>
    /// Reads and writes a record of the type with every member present, lists of one included, so that the first real
    /// one does not pay for learning its shape. Safe beside the loop; a type that cannot be read so is passed over.
    /// </summary>
    /// <returns>Whether the type could be read and written.</returns>
    public static bool Rehearse(Type type)
    {
        try
        {
            using var text = new MemoryStream();
            using (var writer = new Utf8JsonWriter(text))
                WriteSample(writer, Options.GetTypeInfo(type), depth: 0);
            JsonSerializer.Serialize(JsonSerializer.Deserialize(text.ToArray(), type, Options), type, Options);
            return true;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException) { return false; }
    }

    static void WriteSample(Utf8JsonWriter writer, JsonTypeInfo info, int depth)
    {
        const int Deepest = 4;
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object when depth < Deepest:
                writer.WriteStartObject();
                foreach (var member in info.Properties)
                {
                    writer.WritePropertyName(member.Name);
                    WriteSample(writer, Options.GetTypeInfo(member.PropertyType), depth + 1);
                }
                writer.WriteEndObject();
                break;
            case JsonTypeInfoKind.Enumerable when depth < Deepest:
                writer.WriteStartArray();
                WriteSample(writer, Options.GetTypeInfo(info.ElementType!), depth + 1);
                writer.WriteEndArray();
                break;
            case JsonTypeInfoKind.Dictionary when depth < Deepest:
                writer.WriteStartObject();
                writer.WritePropertyName("0");
                WriteSample(writer, Options.GetTypeInfo(info.ElementType!), depth + 1);
                writer.WriteEndObject();
                break;
            case JsonTypeInfoKind.None:
                WriteSample(writer, Nullable.GetUnderlyingType(info.Type) ?? info.Type);
                break;
            default:
                writer.WriteNullValue();
                break;
        }
    }

    static void WriteSample(Utf8JsonWriter writer, Type value)
    {
        if (value == typeof(string))
            writer.WriteStringValue("");
        else if (value == typeof(bool))
            writer.WriteBooleanValue(false);
        else if (value.IsPrimitive || value.IsEnum || value == typeof(decimal))
            writer.WriteNumberValue(0);
        // A null cannot be read as a date, and made the whole record's rehearsal fail.
        else if (value == typeof(DateTime) || value == typeof(DateTimeOffset))
            writer.WriteStringValue(default(DateTimeOffset));
        else
            writer.WriteNullValue();
    }

    static void KeepInitialValuesOnNull(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            if (member.Set is { } set && !member.PropertyType.IsValueType)
                member.Set = (record, value) =>
                {
                    if (value != null)
                        set(record, value);
                };
    }

    // A hole in a list would fail whoever walks it, and a number that is not finite could not be written back.
    static void RefuseUnusableValues(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Enumerable)
            type.OnDeserialized = items => Refuse(((IEnumerable)items).Cast<object?>().Contains(null));
        foreach (var member in type.Properties)
            if (member.Set is { } set && (member.PropertyType == typeof(float) || member.PropertyType == typeof(double)))
                member.Set = (record, value) =>
                {
                    Refuse(!double.IsFinite(value as float? ?? (double)value!));
                    set(record, value);
                };

        static void Refuse(bool unusable)
        {
            if (unusable)
                throw new JsonException();
        }
    }
}
