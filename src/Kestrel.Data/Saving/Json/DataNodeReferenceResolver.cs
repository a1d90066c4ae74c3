using Newtonsoft.Json.Serialization;
using static Kestrel.AddressableData.AddressableData;

namespace Kestrel.AddressableData;

/// <summary>Makes each saved text hold one object in full, and every other node or saveable as its save path.</summary>
public sealed class DataNodeReferenceResolver : IReferenceResolver
{
    // Once the current object has been opened, meeting it again means that it refers to itself.
    private static bool _isCurrentOpen;

    /// <summary>The node being written or filled right now, if any.</summary>
    public static DataNode? CurrentDataNode { get; private set; }

    /// <summary>The saveable being written or filled right now, if any.</summary>
    public static ISaveable? CurrentSaveable { get; private set; }

    /// <summary>Makes an object the current one until the result is disposed.</summary>
    public static CurrentScope MakeCurrent(object current)
    {
        CurrentDataNode = current as DataNode;
        CurrentSaveable = current as ISaveable;
        _isCurrentOpen = false;
        return default;
    }

    public bool IsReferenced(object context, object value) => _isCurrentOpen || !IsCurrent(value);

    public string GetReference(object context, object value)
    {
        _isCurrentOpen |= IsCurrent(value);
        switch (value)
        {
            case DataNode node:
                return node.SavePath;
            case ISaveable saveable:
                if (string.IsNullOrEmpty(saveable.GUID))
                    Log.Error($"No save guid for saveable! {saveable.Type.Name}");
                return saveable.SavePath;
            default:
                Log.Error($"Error getting reference for data node.{value}");
                return "";
        }
    }

    public object ResolveReference(object context, string reference)
    {
        try
        {
            var saveType = (SaveableObjectType)int.Parse(reference.AsSpan(0, 1));
            if (saveType != SaveableObjectType.GenericSaveable)
                return GetModelFromSavePath<DataNode>(reference, saveType)!;

            if (RuntimeSaveDataCache.Instance.TryGetGenericSaveable(reference[2..], out var saveable))
                return saveable;

            Log.Error($"Couldn't find saveable: {reference}");
        }
        catch (Exception exception)
        {
            Log.Error($"{reference}: {exception.Message}");
        }

        // The library takes null for "nothing there", though its interface does not say so.
        return null!;
    }

    // Save paths are the identities, so there is nothing to remember.
    public void AddReference(object context, string reference, object value) { }

    private static bool IsCurrent(object value) => ReferenceEquals(value, CurrentDataNode) || ReferenceEquals(value, CurrentSaveable);

    /// <summary>Ends an object's turn as the current one.</summary>
    public readonly struct CurrentScope : IDisposable
    {
        // Left set, a later text that mentions this object would hold it in full instead of by its save path.
        public void Dispose() => (CurrentDataNode, CurrentSaveable) = (null, null);
    }
}
