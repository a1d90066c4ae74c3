using System.Reflection;

namespace Kestrel.Utils;

public static partial class TypeUtil
{
    // These describe the process's assemblies, so they outlast a run. Callers share the arrays and must not change them.
    private static readonly Dictionary<Type, Type[]> _typesByAssignableType = [];
    private static readonly Dictionary<Type, MethodInfo[]> _staticMethodsByAttribute = [];
    private static readonly Dictionary<AttrAndType, FieldInfo[]> _staticFieldsByAttrAndType = [];

    private static Assembly[] LoadedAssemblies => AppDomain.CurrentDomain.GetAssemblies();

    public static IEnumerable<Type> GetTypes(Func<Type, bool> predicate)
    {
        foreach (var type in LoadedAssemblies.SelectMany(LoadableTypesOf).Where(predicate))
            yield return type;
    }

    /// <summary>Includes the root itself.</summary>
    public static IEnumerable<Type> GetTypesAssignableFrom(Type rootType) => GetTypes(rootType.IsAssignableFrom);

    /// <summary>Leaves out the root itself.</summary>
    public static IEnumerable<Type> GetTypesAssignableFrom(Assembly assembly, Type rootType)
    {
        foreach (var type in LoadableTypesOf(assembly))
        {
            if (type != rootType && IsType(type, rootType))
                yield return type;
        }
    }

    public static Type? ParseType(string? assembName, string? typeName) =>
        LoadedAssemblies.FirstOrDefault(assembly => assembly.GetName().Name == assembName || assembly.FullName == assembName) is { } home
            ? LoadableTypesOf(home).FirstOrDefault(type => type.FullName == typeName)
            : null;

    public static Type? FindType(string? typeName, bool useFullName = false, bool ignoreCase = false) =>
        FindType(typeName, typeof(object), useFullName, ignoreCase);

    public static Type? FindType(string? typeName, Type baseType, bool useFullName = false, bool ignoreCase = false)
    {
        if (string.IsNullOrEmpty(typeName))
            return null;

        ArgumentNullException.ThrowIfNull(baseType);
        var comparison = ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        return GetTypesAssignableFrom(baseType)
            .FirstOrDefault(type => (!useFullName && typeName.Equals(type.Name, comparison)) || typeName.Equals(type.FullName, comparison));
    }

    // Asking each assembly by name would load the assemblies that the arguments of a generic name mention.
    public static Type? Find(string name) => FindType(name, useFullName: true);

    /// <summary>Takes names as <see cref="Type.GetType(string)"/> does.</summary>
    public static bool AllTypesExist(params string[] typeNames) => typeNames.All(name =>
        Type.GetType(name, wanted => Array.Find(LoadedAssemblies, loaded => loaded.GetName().Name == wanted.Name), null, throwOnError: false)
            is not null);

    public static Type[] FindTypesByAssignableType<T>(bool ignoreCache = false) =>
        Cached(_typesByAssignableType, typeof(T), ignoreCache, GetTypesAssignableFrom(typeof(T)));

    /// <summary>One entry for each attribute. The result is never cached.</summary>
    public static TypeAndAttribute[] FindTypesWithAttribute<T>(bool useCache = true) where T : Attribute =>
        [.. GetTypes(_ => true).SelectMany(AttributesOf<T>, (type, attr) => new TypeAndAttribute { type = type, attr = attr })];

    public static MethodInfo[] FindStaticMethodsWithAttribute<T>(bool ignoreCache = false) where T : Attribute => Cached(
        _staticMethodsByAttribute,
        typeof(T),
        ignoreCache,
        GetTypes(_ => true)
            .SelectMany(type => OrNone(() => type.GetMethods(BindingFlags.Public | BindingFlags.Static)))
            .SelectMany(AttributesOf<T>, (method, _) => method));

    /// <summary>Public instance fields are found too.</summary>
    public static FieldInfo[] FindStaticFieldsWithAttrAndValType<TAttrType, TValType>(bool ignoreCache = false) where TAttrType : Attribute =>
        Cached(
            _staticFieldsByAttrAndType,
            new AttrAndType(typeof(TAttrType), typeof(TValType)),
            ignoreCache,
            GetTypes(_ => true)
                .SelectMany(type => OrNone(type.GetFields))
                .SelectMany(AttributesOf<TAttrType>, (field, _) => field)
                .Where(field => IsType(field.FieldType, typeof(TValType))));

    /// <summary>Every field found must be a constant.</summary>
    public static TValType[] FindStaticValsWithAttrAndValType<TAttrType, TValType>(bool ignoreCache = false) where TAttrType : Attribute =>
        Array.ConvertAll(FindStaticFieldsWithAttrAndValType<TAttrType, TValType>(ignoreCache), field => (TValType)field.GetRawConstantValue()!);

    private static T[] Cached<TKey, T>(Dictionary<TKey, T[]> cache, TKey key, bool ignoreCache, IEnumerable<T> search) where TKey : notnull =>
        !ignoreCache && cache.TryGetValue(key, out var known) ? known : cache[key] = [.. search];

    private static IEnumerable<Type> LoadableTypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    private static object[] AttributesOf<T>(MemberInfo member) where T : Attribute =>
        OrNone(() => member.GetCustomAttributes(typeof(T), inherit: false));

    // A library may mention assemblies that are not deployed with the game.
    private static T[] OrNone<T>(Func<T[]> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is TypeLoadException or IOException)
        {
            return [];
        }
    }

    private sealed record AttrAndType(Type AttrType, Type ValType);
}

/// <summary>A type, and an attribute that was found on it.</summary>
public sealed class TypeAndAttribute
{
    public required Type type;
    public required object attr;
}
