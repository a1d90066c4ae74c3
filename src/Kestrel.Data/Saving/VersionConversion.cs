using Newtonsoft.Json.Linq;

namespace Kestrel.AddressableData;

/// <summary>Brings a save text up to date through a chain of <see cref="VersionConverter"/>s.</summary>
public static class VersionConversion
{
    public const string VersionWildcard = "*";

    /// <exception cref="Newtonsoft.Json.JsonException">The text is not a JSON object.</exception>
    public static bool TryConvertSaveData(
        string saveData, string currentVersion, IReadOnlyList<VersionConverter> converters, out string convertedSaveData)
    {
        convertedSaveData = "";
        if (SaveJson.ParseObject(saveData)[AddressableDataSettings.VersionJSONID] is not JValue versionValue)
        {
            Log.Error($"No version string found at root of save data with ID: {AddressableDataSettings.VersionJSONID}");
            return false;
        }

        var version = (string?)versionValue ?? "";
        if (IsNewer(version, currentVersion))
        {
            Log.Error($"The save was made by a newer version of the game ({version}) than this one ({currentVersion}).");
            return false;
        }

        List<VersionConverter> chain = [];
        if (version != currentVersion && converters.Count > 0 && !GetPathOfConversion(version, currentVersion, chain, converters))
        {
            Log.Error($"No path of conversion found for: startVersion: {version} | currentVersion: {currentVersion}");
            return false;
        }

        foreach (var converter in chain)
        {
            saveData = converter.Convert(version, saveData);
            version = converter.OutputVersion;
        }

        convertedSaveData = saveData;
        return true;
    }

    // A newer game may have changed what a model's fields mean, so its file is not read as if it were ours, even without
    // converters. Versions that are not numbers cannot be ordered and are left to the converters.
    private static bool IsNewer(string version, string currentVersion) =>
        Version.TryParse(version, out var saved) && Version.TryParse(currentVersion, out var current) && saved > current;

    /// <summary>Appends to <paramref name="path"/> the first chain in list order, which need not be the shortest.</summary>
    public static bool GetPathOfConversion(
        string startVersion, string targetVersion, List<VersionConverter> path, IReadOnlyList<VersionConverter> availableConverters)
    {
        foreach (var converter in availableConverters)
        {
            if (!converter.InputVersions.Contains(startVersion) && !converter.InputVersions.Contains(VersionWildcard))
                continue;

            path.Add(converter);
            if (converter.OutputVersion == targetVersion || converter.OutputVersion == VersionWildcard)
                return true;

            var others = availableConverters.Where(other => other != converter).ToList();
            if (GetPathOfConversion(converter.OutputVersion, targetVersion, path, others))
                return true;

            path.RemoveAt(path.Count - 1);
        }

        return false;
    }
}
