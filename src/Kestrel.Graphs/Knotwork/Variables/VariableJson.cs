using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Knotwork;

/// <summary>The JSON of definition sets and value sets: an object whose members each hold the text of another object.</summary>
internal static class VariableJson
{
    private static readonly HashSet<Type> PlainStructs = [typeof(Vector2), typeof(Vector3), typeof(Vector4)];

    public static string Write(params ReadOnlySpan<(string Name, JObject Content)> sections)
    {
        var root = new JObject();
        foreach (var (name, content) in sections)
            root[name] = content.ToString(Formatting.None);

        return root.ToString(Formatting.None);
    }

    public static JObject Parse(string json)
    {
        // Left to itself the reader would turn a text that looks like a date into one.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader);
    }

    public static JObject? Section(JObject root, string name) => (string?)root[name] is { } text ? Parse(text) : null;

    /// <summary>The JSON form of a number, text, flag, choice or vector. Null for whatever could not be read back.</summary>
    public static JToken? FromPlainValue(object? value) => value switch
    {
        bool or int or string => new JValue(value),
        float number => float.IsFinite(number) ? new JValue(number) : null,
        Enum => new JValue(value.ToString()),
        not null when PlainStructs.Contains(value.GetType()) => JObject.FromObject(value),
        _ => null,
    };

    public static object? ToPlainValue(JToken token, Type valueType) => token.Type switch
    {
        JTokenType.Boolean => (bool)token,
        // A whole number past the range of an int cannot be one, and is refused like any value that cannot be read.
        JTokenType.Integer => ((JValue)token).Value switch
        {
            int whole => whole,
            long whole when whole is >= int.MinValue and <= int.MaxValue => (int)whole,
            _ => null,
        },
        JTokenType.Float => (float)token,
        JTokenType.String when valueType.IsEnum && Enum.TryParse(valueType, (string?)token, out var choice) => choice,
        JTokenType.String => (string?)token,
        JTokenType.Object when PlainStructs.Contains(valueType) => ToPlainStruct(token, valueType),
        _ => null,
    };

    // A vector written wrongly in a save is refused like any value that cannot be read, rather than ending the whole read.
    private static object? ToPlainStruct(JToken token, Type valueType)
    {
        try
        {
            return token.ToObject(valueType);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidCastException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>Whether a variable's values are engine objects, which are written as an identifier.</summary>
    public static bool HoldsObjects(SharedVariable variable) => variable.GetValueType().IsAssignableTo(typeof(EngineObject));
}
