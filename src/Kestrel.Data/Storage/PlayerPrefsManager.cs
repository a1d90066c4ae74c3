using System.Globalization;
using Kestrel.AddressableData;

namespace Kestrel.Runtime.Serialisation;

/// <summary>The content of the preferences import file: one JSON object of key to text.</summary>
public static class PlayerPrefsManager
{
    private static OrderedDictionary<string, string> s_savedString = [];

    /// <summary>Takes over a file's entries and copies each into the preferences, as an integer, a float or a text.</summary>
    public static void PopulatePlayerPrefs(string data)
    {
        s_savedString = SaveJson.Read<OrderedDictionary<string, string>>(data) ?? [];
        foreach (var (key, value) in s_savedString)
        {
            if (int.TryParse(value, CultureInfo.InvariantCulture, out var whole))
                Preferences.SetInt(key, whole);
            else if (float.TryParse(value, CultureInfo.InvariantCulture, out var number))
                Preferences.SetFloat(key, number);
            else
                Preferences.SetString(key, value ?? "");
        }
    }

    public static string GetPrefs() => SaveJson.Write(s_savedString);

    public static void AddOrDiscard(string id, string value) => s_savedString.TryAdd(id, value);

    public static void AddOrReplace(string id, string value) => s_savedString[id] = value;

    public static string GetPref(string id) => s_savedString.GetValueOrDefault(id) ?? "";

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => s_savedString = [];
}
