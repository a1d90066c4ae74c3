/*
 * Finds and describes the members of an object or type, for the reading, writing and invoking done
 * elsewhere in the class. Lookups by name go through Named and listings through
 * GetMembersFromType, and both draw on Scopes for which types to ask, with which flags and in what
 * order. The forms that take an object let an IDynamic answer for itself, while the Direct and
 * FromType forms use reflection alone. Most results are lazy sequences, so reflection runs as they
 * are enumerated.
 */
using System.Reflection;

namespace Kestrel.Dynamic;

public static partial class DynamicUtil
{
    /// <summary>
    /// Events, constructors and nested types are left out unless a caller passes a mask of its own.
    /// </summary>
    private const MemberTypes AllKinds = MemberTypes.Field | MemberTypes.Property | MemberTypes.Method;
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
    private const BindingFlags Visible = Public | BindingFlags.NonPublic;
    /// <summary>
    /// Reflection does not show a base type's private members through a derived type, so each level
    /// is asked separately. DeclaredOnly keeps a protected member from turning up again at each
    /// level below its own.
    /// </summary>
    private const BindingFlags DeclaredNonPublic = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static bool HasMember(object? obj, string name, bool includeNonPublic) =>
        obj is IDynamic dynamic ? dynamic.HasMember(name, includeNonPublic) : TypeHasMember(obj?.GetType(), name, includeNonPublic);

    public static bool HasMemberDirect(object? obj, string? name, bool includeNonPublic) =>
        !string.IsNullOrEmpty(name) && TypeHasMember(obj?.GetType(), name, includeNonPublic);

    /// <summary>
    /// Members of all kinds count here, events included, as no mask is applied. A null type gives
    /// false, but a null name with a real type throws.
    /// </summary>
    public static bool TypeHasMember(Type? tp, string name, bool includeNonPublic)
    {
        if (tp is null)
            return false;

        ArgumentNullException.ThrowIfNull(name);
        return Named(tp, name, includeNonPublic).Any();
    }

    public static MemberInfo? GetMember(object? obj, string sMemberName, bool includeNonPublic) => obj switch
    {
        null => null,
        IDynamic dynamic => dynamic.GetMember(sMemberName, includeNonPublic),
        _ => GetMemberFromType(obj.GetType(), sMemberName, includeNonPublic),
    };

    /// <summary>
    /// Public members come first in Named, so a public member wins over a private one of the same
    /// name. Among overloads it is the first that reflection lists.
    /// </summary>
    public static MemberInfo? GetMemberFromType(Type tp, string sMemberName, bool includeNonPublic, MemberTypes mask = AllKinds) =>
        FilterMembers(Named(tp, sMemberName, includeNonPublic), mask).FirstOrDefault();

    /// <summary>
    /// Readable means without arguments: a field, a property with a getter and no index, or a
    /// method without parameters.
    /// </summary>
    public static MemberInfo? GetValueMemberFromType(Type tp, string sprop, bool includeNonPublic) =>
        Named(tp, sprop, includeNonPublic).FirstOrDefault(static member => CanRead(member, null));

    /// <summary>A null <paramref name="valueType"/> asks for a member that can take null.</summary>
    public static MemberInfo? GetValueSetterMemberFromType(Type tp, string sprop, Type? valueType, bool includeNonPublic)
    {
        // A field must have exactly the value's type, while a property or a one-parameter method
        // may also take a base type or an interface of it. A string therefore matches an object
        // property but not an object field; SetValueDirect reaches the field by asking again with
        // a null type.
        return Named(tp, sprop, includeNonPublic).FirstOrDefault(member => member switch
        {
            FieldInfo field => valueType is null ? Takes(field.FieldType) : field.FieldType == valueType,
            PropertyInfo property => property.CanWrite && property.GetIndexParameters() is [] && Takes(property.PropertyType),
            MethodInfo method => method.GetParameters() is [var only] && Takes(only.ParameterType),
            _ => false,
        });

        // For null, a nullable such as int? is refused too, since it is itself a value type.
        bool Takes(Type type) => valueType is null ? !type.IsValueType : Accepts(type, valueType);
    }

    /// <summary>An <see cref="IDynamic"/>'s own list comes unfiltered, events and all: only a given mask filters it.</summary>
    public static IEnumerable<MemberInfo> GetMembers(object? obj, bool includeNonPublic) =>
        obj is IDynamic dynamic ? dynamic.GetMembers(includeNonPublic) : GetMembersDirect(obj, includeNonPublic);

    public static IEnumerable<MemberInfo> GetMembers(object? obj, bool includeNonPublic, MemberTypes mask) =>
        obj is IDynamic dynamic
            ? FilterMembers(dynamic.GetMembers(includeNonPublic), mask)
            : GetMembersDirect(obj, includeNonPublic, mask);

    public static IEnumerable<MemberInfo> GetMembersDirect(object? obj, bool includeNonPublic, MemberTypes mask = AllKinds) =>
        GetMembersFromType(obj?.GetType(), includeNonPublic, mask);

    /// <summary>The public members first, then the others from the type up to its root.</summary>
    public static IEnumerable<MemberInfo> GetMembersFromType(Type? tp, bool includeNonPublic, MemberTypes mask = AllKinds) =>
        FilterMembers(Scopes(tp, includeNonPublic).SelectMany(static scope => scope.Level.GetMembers(scope.Flags)), mask);

    public static IEnumerable<string> GetMemberNames(object? obj, bool includeNonPublic) =>
        obj is IDynamic dynamic ? dynamic.GetMemberNames(includeNonPublic) : GetMemberNamesDirect(obj, includeNonPublic);

    /// <summary>
    /// The mask needs the members themselves, because an IDynamic's list of names does not tell
    /// their kinds. Overloads repeat their name.
    /// </summary>
    public static IEnumerable<string> GetMemberNames(object? obj, bool includeNonPublic, MemberTypes mask) =>
        GetMembers(obj, includeNonPublic, mask).Select(static member => member.Name);

    public static IEnumerable<string> GetMemberNamesDirect(object? obj, bool includeNonPublic, MemberTypes mask = AllKinds) =>
        GetMemberNamesFromType(obj?.GetType(), includeNonPublic, mask);

    public static IEnumerable<string> GetMemberNamesFromType(Type? tp, bool includeNonPublic, MemberTypes mask = AllKinds) =>
        GetMembersFromType(tp, includeNonPublic, mask).Select(static member => member.Name);

    public static Type? GetReturnType(MemberInfo? info) => info switch
    {
        FieldInfo field => field.FieldType,
        PropertyInfo property => property.PropertyType,
        MethodInfo method => method.ReturnType,
        _ => null,
    };

    /// <summary>
    /// For a field or property this is its own type, for a method that of its first parameter, and
    /// null for a method without any.
    /// </summary>
    public static Type? GetInputType(MemberInfo? info) => info is null ? null : GetParameters(info).FirstOrDefault();

    public static Type[] GetParameters(MemberInfo info) =>
        Array.ConvertAll(GetDynamicParameterInfo(info), static parameter => parameter.ParameterType);

    /// <summary>
    /// A field or property is described as one parameter, the value written to it, under the
    /// member's name. The index of an indexer is not listed.
    /// </summary>
    public static DynamicParameterInfo[] GetDynamicParameterInfo(MemberInfo info) => info.MemberType switch
    {
        MemberTypes.Field or MemberTypes.Property => [new(info, info.Name, GetReturnType(info)!)],
        MemberTypes.Method =>
            Array.ConvertAll(((MethodInfo)info).GetParameters(), static parameter => new DynamicParameterInfo(parameter)),
        _ => [],
    };

    /// <summary>
    /// The void arm must stay first, or the next one would report such a method as ReadWrite. Any
    /// other method counts as ReadWrite, whatever its parameters.
    /// </summary>
    public static eDynamicMemberAccess GetMemberAccessLevel(MemberInfo? info) => info switch
    {
        MethodInfo method when method.ReturnType == typeof(void) => eDynamicMemberAccess.Write,
        FieldInfo or MethodInfo or PropertyInfo { CanRead: true, CanWrite: true } => eDynamicMemberAccess.ReadWrite,
        PropertyInfo { CanRead: true } => eDynamicMemberAccess.Read,
        PropertyInfo { CanWrite: true } => eDynamicMemberAccess.Write,
        _ => eDynamicMemberAccess.Inaccessible,
    };

    public static bool TypeIsVariantSupported(Type? tp) => tp == typeof(object) || tp == typeof(Variant);

    /// <summary>
    /// Whether <paramref name="type"/> is <paramref name="valueType"/>, one of its bases or an interface that it implements. Unlike
    /// assignability, this takes no lifting into a nullable and no variance.
    /// </summary>
    internal static bool Accepts(Type type, Type valueType) =>
        type == valueType || valueType.IsSubclassOf(type) || (type.IsInterface && valueType.GetInterfaces().Contains(type));

    private static IEnumerable<MemberInfo> FilterMembers(IEnumerable<MemberInfo> members, MemberTypes mask) =>
        members.Where(member => (member.MemberType & mask) != 0);

    private static IEnumerable<MemberInfo> Named(Type tp, string? name, bool includeNonPublic)
    {
        // Named is no iterator, so a null type throws at the call and not at the first
        // enumeration.
        ArgumentNullException.ThrowIfNull(tp);

        // Reflection would take a trailing '*' for a wildcard.
        return string.IsNullOrEmpty(name) || name.EndsWith('*')
            ? []
            : Scopes(tp, includeNonPublic).SelectMany(scope => scope.Level.GetMember(name, scope.Flags));
    }

    /// <summary>
    /// For B derived from A, with non-public members included, this gives B with Public, then B, A
    /// and object with DeclaredNonPublic. Callers that take the first match depend on this order.
    /// </summary>
    private static IEnumerable<(Type Level, BindingFlags Flags)> Scopes(Type? tp, bool includeNonPublic)
    {
        // Without DeclaredOnly, this one step already brings the inherited public members of a
        // class.
        if (tp is not null)
            yield return (tp, Public);

        for (var level = tp; includeNonPublic && level is not null; level = level.BaseType)
            yield return (level, DeclaredNonPublic);
    }
}
