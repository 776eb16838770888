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
    /// Writes and reads a new record of the type once, so that the first real one does not pay for learning its shape.
    /// Safe beside the loop; a type that cannot be made so is passed over.
    /// </summary>
    public static void Rehearse(Type type)
    {
        try
        {
            if (type is { IsAbstract: false, ContainsGenericParameters: false } && type.GetConstructor(Type.EmptyTypes) != null)
            {
                var text = JsonSerializer.Serialize(Activator.CreateInstance(type), type, Options);
                JsonSerializer.Deserialize(text, type, Options);
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException) { }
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
