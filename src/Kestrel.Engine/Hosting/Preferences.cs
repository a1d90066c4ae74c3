using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrel.Engine;

/// <summary>Small values kept by key between runs. A key holds one kind of value, and reads as absent for the other kinds.</summary>
public static class Preferences
{
    private static Dictionary<string, object>? _values;
    private static bool _hasChanges;

    private static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    private static Dictionary<string, object> Values => _values ??= Load();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Writes any changes now; quitting does so too. False, with an error in the log, if the file could not be written.</summary>
    public static bool Save()
    {
        if (!_hasChanges)
            return true;

        try
        {
            var root = new JsonObject(Values.Select(entry => KeyValuePair.Create<string, JsonNode?>(entry.Key, ToJson(entry.Value))));
            SafeFile.WriteAllText(FilePath, root.ToJsonString());
            _hasChanges = false;
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
            return false;
        }
    }

    private static void Set(string key, object value) => (Values[key], _hasChanges) = (value, true);

    // A float is wrapped, as text, so that a whole one is not read back as an integer and an infinite one can be written.
    private static JsonNode ToJson(object value) => value switch
    {
        int number => number,
        float number => new JsonObject { ["float"] = number.ToString("R") },
        _ => (string)value,
    };

    private static object FromJson(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetInt32(),
        JsonValueKind.String => value.GetString()!,
        _ => (object)float.Parse(value.GetProperty("float").GetString() ?? ""),
    };

    private static Dictionary<string, object> Load()
    {
        try
        {
            return File.Exists(FilePath) ? Parse(File.ReadAllText(FilePath)) : [];
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"The preferences could not be read: {exception.Message}");
            return [];
        }
    }

    private static Dictionary<string, object> Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => FromJson(entry.Value));
        }
        catch (Exception exception) when (exception
            is JsonException or InvalidOperationException or FormatException or KeyNotFoundException or ArgumentException)
        {
            Log.Error($"The preferences file is damaged. A copy is kept as {SafeFile.KeepCopyAside(FilePath)}.");
            _hasChanges = true;
            return [];
        }
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => (_values, _hasChanges) = (null, false);
}
