/*
 * Loads the list of clock names from a resource on first use and shares that one instance until
 * the statics are reset. If the resource is missing, an empty instance is created and kept, so the
 * load is not tried again.
 */
using System.Collections;
using System.Collections.ObjectModel;
using Kestrel.Engine.Content;

namespace Kestrel.Project;

/// <summary>The names of the game's custom clocks.</summary>
public class CustomTimeLayersData : DataAsset, IEnumerable<string>
{
    public const string PATH_DEFAULTSETTINGS = "CustomTimeLayersData";
    public const string PATH_DEFAULTSETTINGS_FULL = "Assets/Resources/CustomTimeLayersData.asset";

    private static CustomTimeLayersData? _instance;

    [Stored] private List<string> _customTimeLayers = [];
    private ReadOnlyCollection<string>? _readonlyLayers;

    /// <summary>Empty when there is no such resource.</summary>
    public static IReadOnlyList<string> Layers =>
        (_instance ??= Assets.LoadResource<CustomTimeLayersData>(PATH_DEFAULTSETTINGS) ?? Create<CustomTimeLayersData>()).ReadonlyLayers;

    /// <summary>
    /// The wrapper is a live view of the list, so it can be cached for good: names changed through
    /// EditorHelper show up in it at once.
    /// </summary>
    private ReadOnlyCollection<string> ReadonlyLayers => _readonlyLayers ??= _customTimeLayers.AsReadOnly();

    public IEnumerator<string> GetEnumerator() => _customTimeLayers.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _instance = null;

    /// <summary>Lets an authoring tool change the names.</summary>
    public sealed class EditorHelper(CustomTimeLayersData data)
    {
        public CustomTimeLayersData Data => data;

        public IList<string> Layers => data._customTimeLayers;
    }
}
