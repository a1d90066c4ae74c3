using System.Reflection;

namespace Kestrel.Utils;

/// <summary>Collects the members that a type and each of its bases declare, the most derived first.</summary>
public static class TypeExt
{
    public static void GetFieldsIncludingBaseTypes(this Type? type, ICollection<FieldInfo> fields, BindingFlags flags) =>
        fields.AddRange(type.SelfAndBases().SelectMany(level => level.GetFields(flags | BindingFlags.DeclaredOnly)));

    public static void GetPropertiesIncludingBaseTypes(this Type? type, ICollection<PropertyInfo> properties, BindingFlags flags) =>
        properties.AddRange(type.SelfAndBases().SelectMany(level => level.GetProperties(flags | BindingFlags.DeclaredOnly)));
}
