namespace Kestrel.Gestures;

/// <summary>Where an authoring tool would keep a gesture's file in step with edits. A running game has no file to keep.</summary>
public static class GestureUtility
{
    public static void MarkAsDirty(DataAsset asset) { }

    public static void RenameSubAsset(DataAsset subAsset, string name) { }

    public static void AddSubAsset(DataAsset subAsset, DataAsset owner) { }

    public static void RemoveSubAsset(DataAsset subAsset) { }
}
