namespace Kestrel.Utils;

/// <summary>Questions about types that see through generic arguments.</summary>
public static class TypeExtensions
{
    /// <summary>The type of each type code, by its number; Empty and 17 name none.</summary>
    public static readonly IReadOnlyList<Type?> typeCodesToType = Array.AsReadOnly<Type?>(
    [
        null, typeof(object), typeof(DBNull), typeof(bool), typeof(char), typeof(sbyte), typeof(byte), typeof(short), typeof(ushort),
        typeof(int), typeof(uint), typeof(long), typeof(ulong), typeof(float), typeof(double), typeof(decimal), typeof(DateTime), null,
        typeof(string),
    ]);

    public static object? DefaultValue(this Type type) => type.GetDefaultValue();

    public static Type? GetTypeFromTypeCode(this TypeCode typeCode) => typeCodesToType[(int)typeCode];

    /// <summary>Whether the type, or a base of it short of <see cref="object"/>, is <paramref name="generic"/> or made from it.</summary>
    public static bool IsSubclassOfGeneric(this Type? toCheck, Type generic) =>
        toCheck is not null && toCheck != typeof(object)
        && ((toCheck.IsGenericType ? toCheck.GetGenericTypeDefinition() : toCheck) == generic || toCheck.BaseType.IsSubclassOfGeneric(generic));

    public static bool IsAssignableFromGeneric(this Type generic, Type? toCheck) => toCheck.IsSubclassOfGeneric(generic);

    /// <summary>The public types of every loaded assembly that derive from the type.</summary>
    public static List<Type> GetAllChildClasses(this Type baseType, bool allowAbstract = false, bool ignoreObsolete = true) =>
    [
        .. TypeUtil.GetTypes(type =>
            (baseType.IsGenericType ? type.IsSubclassOfGeneric(baseType) : type.IsSubclassOf(baseType))
            && type.IsVisible && (allowAbstract || !type.IsAbstract) && !(ignoreObsolete && type.IsObsolete())),
    ];
}
