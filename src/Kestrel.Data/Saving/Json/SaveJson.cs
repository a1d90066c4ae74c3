using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kestrel.AddressableData;

/// <summary>The JSON options of everything that goes into a save file. Each call makes a fresh set.</summary>
public static class SaveJson
{
    private static readonly DataNodeReferenceResolver dataNodeReferenceResolver = new();

    /// <summary>No type tags and no references. Texts that look like dates stay texts.</summary>
    public static JsonSerializerSettings Plain() => new()
    {
        DateParseHandling = DateParseHandling.None,
        Converters = { FloatFieldsConverter.Instance },
    };

    /// <summary>For authored nodes: type tags everywhere, and other nodes as references.</summary>
    public static JsonSerializerSettings AssetNodes()
    {
        var settings = Plain();
        settings.TypeNameHandling = TypeNameHandling.All;
        settings.SerializationBinder = SavedTypes.Binder;
        settings.ReferenceResolverProvider = () => dataNodeReferenceResolver;
        settings.ObjectCreationHandling = ObjectCreationHandling.Replace;
        return settings;
    }

    /// <summary>For run-time nodes and saveables: the same, but meeting an object again is not an error.</summary>
    public static JsonSerializerSettings RuntimeObjects()
    {
        var settings = AssetNodes();
        settings.ReferenceLoopHandling = ReferenceLoopHandling.Serialize;
        return settings;
    }

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Plain());

    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, Plain());

    /// <summary>Parses a text for editing.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static JObject ParseObject(string text) =>
        Read<JToken>(text) as JObject ?? throw new JsonReaderException("The text is not a JSON object.");

    /// <summary>
    /// With a serialiser and a scratch text made once for all the objects of a save, which keeps a large save quick and spares the
    /// collector.
    /// </summary>
    internal static string WriteInFull(object target, JsonSerializer serializer, StringBuilder scratch)
    {
        using var current = DataNodeReferenceResolver.MakeCurrent(target);
        scratch.Clear();
        using var text = new StringWriter(scratch, CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(text) { Formatting = serializer.Formatting })
            serializer.Serialize(writer, target);

        return scratch.ToString();
    }

    internal static void Fill(object target, string text, JsonSerializerSettings settings)
    {
        using var current = DataNodeReferenceResolver.MakeCurrent(target);
        JsonConvert.PopulateObject(text, target, settings);
    }
}
