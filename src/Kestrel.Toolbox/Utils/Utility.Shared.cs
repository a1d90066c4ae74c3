using System.Diagnostics;
using System.Runtime.CompilerServices;
using Kestrel.Engine.Input;
using Kestrel.Utils;

namespace Kestrel;

// The operations of BriskUtils under this name too. Only the issued identifiers are kept apart.
public static partial class Utility
{
    private static readonly UniqueIdSource _uniqueIDs = new(nameof(Utility));

    public static int UniqueID => _uniqueIDs.Next();

    public static bool LockCursor
    {
        get => Devices.CursorLocked;
        set => BriskUtils.LockCursor = value;
    }

    public static void ClearUniqueIDs() => _uniqueIDs.Clear();

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string GetErrorLocation(int level = 1, bool showOnlyLast = false) =>
        BriskUtils.Describe(new StackTrace(), level, showOnlyLast);

    public static string? GetTypeAlias(Type type) => BriskUtils.GetTypeAlias(type);
    public static void RandomizeList<T>(IList<T> list) => BriskUtils.RandomizeList(list);
    public static T? RandomObject<T>(IEnumerable<T> list) => BriskUtils.RandomObject(list);
    public static List<T> ChildComponentsToList<T>(Transform t) where T : class => BriskUtils.ChildComponentsToList<T>(t);
    public static Transform? GetParent(Component? target) => BriskUtils.GetParent(target);
    public static int PositionToID(Vector3 position) => BriskUtils.PositionToID(position);

    public static bool IsDescendant(Transform? descendant, Transform? potentialAncestor) =>
        BriskUtils.IsDescendant(descendant, potentialAncestor);

    public static Transform? GetTransformByNameInChildren(
        Transform trans, string name, bool includeInactive = false, bool subString = false) =>
        BriskUtils.GetTransformByNameInChildren(trans, name, includeInactive, subString);

    public static Transform? GetTransformByNameInAncestors(
        Transform trans, string name, bool includeInactive = false, bool subString = false) =>
        BriskUtils.GetTransformByNameInAncestors(trans, name, includeInactive, subString);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => ClearUniqueIDs();
}
