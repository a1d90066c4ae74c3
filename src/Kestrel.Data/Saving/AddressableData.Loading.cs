using Newtonsoft.Json;

namespace Kestrel.AddressableData;

public static partial class AddressableData
{
    /// <summary>Raised with the label before its file is read.</summary>
    public static event Action<string>? OnLoadStarted;

    /// <summary>Raised with the label after every node's <see cref="DataNode.AfterLoad"/>.</summary>
    public static event Action<string>? OnLoadFinished;

    /// <summary>Raised with the label when its file was there but nothing could be read from it, once a copy is kept aside.</summary>
    public static event Action<string>? OnLoadFailed;

    public static Task<bool> DoesGameDataExist(string saveProfileID) => Storage.DoesGameDataExist(GameFilePath(saveProfileID));

    /// <summary>Loads a profile into the tree that <see cref="InitGame"/> built.</summary>
    /// <returns>The timestamp of the save, or the empty text when none was read.</returns>
    public static Task<string> LoadGameData(string saveProfileID) => _savesAndLoads.Run(async () =>
    {
        if (FindLabel(AddressableLabelLookup.GameDataLabel) is not { } label)
            return "";

        OnLoadStarted?.Invoke(label);
        var path = GameFilePath(saveProfileID);
        var text = await Storage.LoadGame(path);
        if (text.Length > 0)
        {
            var converters = AddressableDataSettings.Instance.GameDataVersionConverters;
            return await ApplyFile(label, path, text, converters, RuntimeSaveDataCache.Instance);
        }

        foreach (var node in DataNodes(BuiltTree(label)))
            node.AfterLoad();

        OnLoadFinished?.Invoke(label);
        return "";
    });

    /// <summary>Loads the settings file, which all profiles share, into the tree that <see cref="InitSettings"/> built.</summary>
    /// <returns>The timestamp of the file, or the empty text when none was read.</returns>
    public static Task<string> LoadSettings(string saveProfileID) => _savesAndLoads.Run(async () =>
    {
        if (FindLabel(AddressableLabelLookup.SettingsLabel) is not { } label)
            return "";

        OnLoadStarted?.Invoke(label);
        var text = await Storage.LoadSettings();
        if (text.Length == 0)
            return "";

        var converters = AddressableDataSettings.Instance.SettingsVersionConverters;
        return await ApplyFile(label, Storage.SettingsFilePath, text, converters, cache: null);
    });

    /// <summary>Applies a save text of the current version at once.</summary>
    /// <returns>Its timestamp, or null before <see cref="Init"/>.</returns>
    public static string? LoadData(FolderHolder rootObj, string serialisedData, bool useRuntimeCache)
    {
        if (!IsInit)
        {
            Log.Error("Error: Tried to load before initialising Addressable Data");
            return null;
        }

        var reader = new SaveReader(serialisedData);
        reader.Apply(rootObj, useRuntimeCache ? RuntimeSaveDataCache.Instance : null);
        return reader.Timestamp;
    }

    private static FolderHolder BuiltTree(string label) =>
        _addressableLabelRoots.GetValueOrDefault(label)
        ?? throw new InvalidOperationException($"The tree of the label \"{label}\" must be built before it is loaded.");

    private static async Task<string> ApplyFile(
        string label, string path, string text, IReadOnlyList<VersionConverter> converters, RuntimeSaveDataCache? cache)
    {
        var reader = TryOpen(text, converters);
        reader?.Apply(BuiltTree(label), cache);

        // The next save replaces the file, and with it whatever could not be read.
        if (reader is null || reader.SkippedData)
            await Storage.KeepCopy(path);

        if (reader is null)
        {
            OnLoadFailed?.Invoke(label);
            return "";
        }

        OnLoadFinished?.Invoke(label);
        return reader.Timestamp ?? "";
    }

    private static SaveReader? TryOpen(string text, IReadOnlyList<VersionConverter> converters)
    {
        try
        {
            if (VersionConversion.TryConvertSaveData(text, AddressableDataSettings.Instance.Version, converters, out var converted))
                return new SaveReader(converted);

            Log.Error("Error: Failed to convert save data to current version!");
        }
        catch (JsonException exception)
        {
            Log.Error($"Error: Failed to read save data: {exception.Message}");
        }

        return null;
    }
}
