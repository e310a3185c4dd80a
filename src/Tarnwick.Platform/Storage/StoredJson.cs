/*
 * Turns values into JSON text and back through one shared set of options, so writing and reading
 * agree on names. Reading parses the text to a node tree, strips the nulls from it and only then
 * deserializes, which is how a null comes to count as missing. A caller that passes a target also
 * gets the values named in the text assigned onto that object. Malformed or unsuitable text gives
 * false instead of an exception.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Tarnwick.Platform.Storage;

/// <summary>Records as JSON: public fields by name. What is missing or null keeps its default; what is unknown is passed over.</summary>
internal static class StoredJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NameAxesInLowerCase } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>With <paramref name="target"/>, also copies into it the fields that the text holds.</summary>
    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? value, object? target = null)
    {
        try
        {
            var stored = JsonNode.Parse(text);
            DropNulls(stored);
            value = stored is null ? default : stored.Deserialize<T>(Options);
            if (value is not null && target is not null && stored is JsonObject fields)
            {
                // Names are looked up after the nulls are gone: for {"a":1,"b":null} only a is
                // assigned, and the target keeps its own b.
                foreach (var field in Options.GetTypeInfo(typeof(T)).Properties.Where(f => fields.ContainsKey(f.Name)))
                    field.Set?.Invoke(target, field.Get?.Invoke(value));
            }
            return stored is not null && value is not null;
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException or InvalidOperationException)
        {
            value = default;
            return false;
        }
    }

    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray list)
        {
            // Later items move up: [1,null,2] becomes [1,2].
            list.RemoveAll(item => item is null);
            foreach (var item in list)
                DropNulls(item);
        }
        else if (node is JsonObject record)
        {
            // Iterates over a copy, because removing from the record would break its own
            // enumeration.
            foreach (var (name, field) in record.ToArray())
            {
                if (field is null)
                    record.Remove(name);
                DropNulls(field);
            }
        }
    }

    private static void NameAxesInLowerCase(JsonTypeInfo type)
    {
        // Called for each type the resolver describes; only Vector3 is changed, so X is both
        // written and read as x.
        if (type.Type != typeof(Vector3))
            return;
        foreach (var axis in type.Properties)
            axis.Name = axis.Name.ToLowerInvariant();
    }
}
