using System.Collections;
using System.Reflection;

namespace Kestrel.Utils;

/// <summary>Questions about types, and searches through the assemblies that are already loaded. It never loads one by name.</summary>
public static partial class TypeUtil
{
    private const BindingFlags DeclaredInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type _obsoleteAttribType = typeof(ObsoleteAttribute);

    public static bool IsType(Type? tp, Type assignableType) => assignableType.IsAssignableFrom(tp);

    public static bool IsType(Type? tp, params Type[] assignableTypes) => assignableTypes.Any(candidate => IsType(tp, candidate));

    public static object? GetDefaultValue(this Type tp)
    {
        ArgumentNullException.ThrowIfNull(tp);
        return tp.IsValueType ? Activator.CreateInstance(tp) : null;
    }

    public static bool IsObsolete(this MemberInfo member) => Attribute.IsDefined(member, _obsoleteAttribType, inherit: true);

    /// <param name="ignoreAsInterface">Count only arrays and constructed forms of <see cref="List{T}"/> itself.</param>
    public static bool IsListType(this Type? tp, bool ignoreAsInterface = false) => tp switch
    {
        null => false,
        { IsArray: true } => tp.GetArrayRank() == 1,
        _ when ignoreAsInterface => tp.IsConstructedGenericType && tp.GetGenericTypeDefinition() == typeof(List<>),
        _ => IsType(tp, typeof(IList)) || tp.GetInterfaces().Append(tp).Any(candidate => IsFormOf(candidate, typeof(IList<>))),
    };

    public static Type? GetElementTypeOfListType(this Type? tp) =>
        tp is { IsArray: true } ? tp.GetElementType()
        : !tp.IsListType() ? null
        : tp!.GetGenericArguments().FirstOrDefault(typeof(object));

    /// <summary>The instance fields from the type down to its root, without the public ones that are hidden from authors.</summary>
    // The bases are filtered like the type itself: asked for stored fields only, the unstored fields of a base are not wanted either.
    public static FieldInfo[] GetAllFieldInfos(Type? type, bool onlySerialized = false) =>
    [
        .. type.SelfAndBases()
            .SelectMany(level => level.GetFields(DeclaredInstance))
            .Where(field => field.IsPublic
                ? !field.IsDefined(typeof(NotStoredAttribute))
                : !onlySerialized || field.IsDefined(typeof(StoredAttribute))),
    ];

    public static PropertyInfo[] GetAllPropertyInfos(Type? type) => [.. type.SelfAndBases().SelectMany(level => level.GetProperties(DeclaredInstance))];

    internal static IEnumerable<Type> SelfAndBases(this Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }

    private static bool IsFormOf(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;
}
