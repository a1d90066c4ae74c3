/*
 * Builds a table from label name to label reference when it wakes, using the AddressableRoots
 * resource, and offers it through one static instance. The first component to wake claims that
 * instance, and a later one destroys its own scene object before reading anything. The getters
 * look up a name in the table and give null when it is not listed.
 */
using Kestrel.Engine.Content;

namespace Kestrel.AddressableData;

/// <summary>Tells the data layer which labels exist. Nothing can be saved or loaded before it wakes.</summary>
[ExecutionOrder(-200)]
public sealed class AddressableLabelLookup : Behaviour
{
    public const string GameDataLabel = "Data";
    public const string SettingsLabel = "Settings";

    private const string _addressableRootsPath = "AddressableRoots";

    private static AddressableLabelLookup? _instance;

    private readonly Dictionary<string, AssetLabelReference> _stringToLabelLookupTable = [];

    public static AddressableLabelLookup? Instance => _instance.OrNull();

    public AssetLabelReference? GetGameDataLabel() => GetLabel(GameDataLabel);

    public AssetLabelReference? GetSettingsLabel() => GetLabel(SettingsLabel);

    internal AssetLabelReference? GetLabel(string name) => _stringToLabelLookupTable.GetValueOrDefault(name);

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Destroy(SceneObject);
            return;
        }

        _instance = this;
        var roots = Assets.LoadResource<AddressableRoots>(_addressableRootsPath)
            ?? throw new InvalidOperationException($"The resource \"{_addressableRootsPath}\" is missing.");
        // When two roots share a name the first listed is kept, and TryAdd ignores the second
        // instead of throwing.
        foreach (var label in roots.AddressableRootsToCreate)
            _stringToLabelLookupTable.TryAdd(label.Label, label);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _instance = null;
}
