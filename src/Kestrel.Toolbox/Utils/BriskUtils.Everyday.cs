using System.Diagnostics;
using System.Runtime.CompilerServices;
using Kestrel.Engine.Content;
using Kestrel.Engine.Input;
using Kestrel.Engine.Rendering;

namespace Kestrel.Utils;

public static partial class BriskUtils
{
    private const string Arrow = " --> ";

    private static readonly UniqueIdSource _uniqueIDs = new(nameof(BriskUtils));

    private static readonly Dictionary<Type, string> _typeAliases = new()
    {
        [typeof(void)] = "void",
        [typeof(byte)] = "byte",
        [typeof(sbyte)] = "sbyte",
        [typeof(short)] = "short",
        [typeof(ushort)] = "ushort",
        [typeof(int)] = "int",
        [typeof(uint)] = "uint",
        [typeof(long)] = "long",
        [typeof(ulong)] = "ulong",
        [typeof(float)] = "float",
        [typeof(double)] = "double",
        [typeof(decimal)] = "decimal",
        [typeof(object)] = "object",
        [typeof(bool)] = "bool",
        [typeof(char)] = "char",
        [typeof(string)] = "string",
        [typeof(Vector2)] = "Vector2",
        [typeof(Vector3)] = "Vector3",
        [typeof(Vector4)] = "Vector4",
    };

    private static Texture? _visibleCursor;
    private static Texture? _invisibleCursor;

    public static Texture? VisibleCursor =>
        _visibleCursor = _visibleCursor.OrNull() ?? Assets.LoadResource<Texture>("Input/EditorCursorVisible");

    public static Texture? InvisibleCursor =>
        _invisibleCursor = _invisibleCursor.OrNull() ?? Assets.LoadResource<Texture>("Input/EditorCursorInvisible");

    /// <summary>A random number that this class has not issued since it was last cleared.</summary>
    public static int UniqueID => _uniqueIDs.Next();

    public static bool LockCursor
    {
        set => (Devices.CursorLocked, Devices.CursorVisible) = (value, !value);
    }

    public static void ClearUniqueIDs() => _uniqueIDs.Clear();

    /// <summary>The calls that led here, outermost first, since the last two in a row that were of one type.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string GetErrorLocation(int level = 1, bool showOnlyLast = false) => Describe(new StackTrace(), level, showOnlyLast);

    public static string? GetTypeAlias(Type type) => _typeAliases.GetValueOrDefault(type) ?? type.FullName;

    public static T? RandomObject<T>(IEnumerable<T> list)
    {
        List<T> shuffled = [.. list];
        RandomizeList(shuffled);
        return shuffled.FirstOrDefault();
    }

    public static List<T> ChildComponentsToList<T>(Transform t) where T : class => t.GetComponentsInChildren<T>();

    public static bool IsDescendant(Transform? descendant, Transform? potentialAncestor) =>
        descendant.IsAlive() && potentialAncestor.IsAlive() && descendant != potentialAncestor && descendant.IsChildOf(potentialAncestor);

    /// <summary>The parent of a transform; for any other component, its own transform.</summary>
    public static Transform? GetParent(Component? target) => target is Transform transform ? transform.Parent : target?.Transform;

    /// <summary>Depth first, ignoring case.</summary>
    public static Transform? GetTransformByNameInChildren(
        Transform trans, string name, bool includeInactive = false, bool subString = false)
    {
        foreach (var child in trans)
        {
            if (Matches(child, name, includeInactive, subString))
                return child;

            if (GetTransformByNameInChildren(child, name, includeInactive, subString) is { } deeper)
                return deeper;
        }

        return null;
    }

    public static Transform? GetTransformByNameInAncestors(
        Transform trans, string name, bool includeInactive = false, bool subString = false)
    {
        var ancestor = trans.Parent;
        while (ancestor is not null && !Matches(ancestor, name, includeInactive, subString))
            ancestor = ancestor.Parent;

        return ancestor;
    }

    public static int PositionToID(Vector3 position) => (int)MathF.Abs(position.X * 10000 + position.Y * 1000 + position.Z * 100);

    internal static string Describe(StackTrace stack, int level, bool showOnlyLast)
    {
        List<string> calls = [];
        var previousType = "";
        for (var i = stack.FrameCount - 1; i > level; i--)
        {
            var method = stack.GetFrame(i)?.GetMethod();
            var type = method?.DeclaringType?.FullName ?? "";
            if (type == previousType || showOnlyLast)
                calls.Clear();

            calls.Add($"{type}:{method?.Name}");
            previousType = type;
        }

        return string.Join(Arrow, calls);
    }

    private static bool Matches(Transform candidate, string name, bool includeInactive, bool subString) =>
        (includeInactive || candidate.SceneObject.ActiveInHierarchy)
        && (subString ? candidate.Name.Contains(name, ignoreCase: true) : StringUtil.Equals(candidate.Name, name));

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        ClearUniqueIDs();
        _visibleCursor = _invisibleCursor = null;
    }
}
