/*
 * Turns a vector, rotation or colour into a JSON object with one number per instance field, and
 * back, using a table of fields that reflection builds once and that reading, writing and the type
 * check share.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kestrel.AddressableData;

/// <summary>Writes vectors, rotations and colours as their components alone, in lower case: <c>{"x":1.0,"y":2.0}</c>.</summary>
internal sealed class FloatFieldsConverter : JsonConverter
{
    private static readonly Dictionary<Type, (string Key, FieldInfo Field)[]> Components =
        new[] { typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Color) }
            .ToDictionary(type => type, ComponentsOf);

    public static FloatFieldsConverter Instance { get; } = new();

    public override bool CanConvert(Type objectType) => Components.ContainsKey(objectType);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        foreach (var (key, field) in Components[value!.GetType()])
        {
            writer.WritePropertyName(key);
            writer.WriteValue((float)field.GetValue(value)!);
        }

        writer.WriteEndObject();
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var json = JObject.Load(reader);
        // Held as object so that SetValue below fills this one instance. A component that is
        // missing or null becomes 0: {"x":1} read as a Vector2 gives x = 1 and y = 0.
        var value = Activator.CreateInstance(objectType)!;
        foreach (var (key, field) in Components[objectType])
            field.SetValue(value, (float?)json[key] ?? 0f);

        return value;
    }

    /// <summary>
    /// The key is the first letter in the field's name, in lower case, so X and _x both give x. The
    /// fields of one type must therefore differ in that letter.
    /// </summary>
    private static (string, FieldInfo)[] ComponentsOf(Type type) =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => (char.ToLowerInvariant(field.Name.First(char.IsLetter)).ToString(), field)),
    ];
}
