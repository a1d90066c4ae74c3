using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrel.Engine;

/// <summary>A stored field and its key in content: the field's name in camel case, without a leading underscore.</summary>
public sealed record StoredField(string Key, FieldInfo Info)
{
    public Type Type => Info.FieldType;
}

/// <summary>Says which fields of a type are stored, for the content reader and for copies alike.</summary>
public static class StoredFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, StoredField[]> Known = [];

    private static readonly Type[] StorableCollections = [typeof(List<>), typeof(Dictionary<,>), typeof(Nullable<>)];

    /// <summary>The base type's fields first, each type's in declared order.</summary>
    public static StoredField[] Of(Type type) => Known.GetOrAdd(type, Discover);

    private static StoredField[] Discover(Type type) =>
    [
        .. type.BaseType is { } baseType ? Of(baseType) : [],
        .. type.GetFields(Declared).Where(IsStored).Select(field => new StoredField(KeyOf(field), field)),
    ];

    private static bool IsStored(FieldInfo field) =>
        field.IsDefined(typeof(StoredAttribute))
        || (field.IsPublic && !field.IsInitOnly && !field.IsDefined(typeof(NotStoredAttribute)) && IsStorable(field.FieldType))
        || (IsRecordStructProperty(field) && IsStorable(field.FieldType));

    private static bool IsRecordStructProperty(FieldInfo field) =>
        field.DeclaringType!.IsValueType
        && field.Name.EndsWith("BackingField", StringComparison.Ordinal)
        && field.DeclaringType.GetMethod("Deconstruct") is not null;

    // Public handlers, tasks and other machinery of the standard library are run-time state without having to say so.
    private static bool IsStorable(Type type)
    {
        if (type.IsArray)
            return IsStorable(type.GetElementType()!);
        if (type.IsGenericType && StorableCollections.Contains(type.GetGenericTypeDefinition()))
            return type.GenericTypeArguments.All(IsStorable);
        if (type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
            return type == typeof(string) || type == typeof(object) || (type.IsValueType && type.Namespace is "System" or "System.Numerics");

        return !type.IsAssignableTo(typeof(Delegate));
    }

    private static string KeyOf(FieldInfo field) => field.GetCustomAttribute<StoredAttribute>()?.Key ?? KeyOf(field.Name);

    private static string KeyOf(string fieldName)
    {
        // An auto-property's field is named "<Property>k__BackingField".
        var name = fieldName[0] == '<' ? fieldName[1..fieldName.IndexOf('>')] : fieldName.TrimStart('_');
        return System.Text.Json.JsonNamingPolicy.CamelCase.ConvertName(name);
    }
}
