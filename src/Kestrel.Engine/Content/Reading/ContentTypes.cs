namespace Kestrel.Engine.Content;

/// <summary>Finds the types that content names, and the importers, short forms and object keys that projects add.</summary>
public static class ContentTypes
{
    private static readonly Dictionary<Type, ShortForm[]> FormsByType = [];
    private static readonly HashSet<Type> UsedTypes = [];
    private static ILookup<string, Type>? _byName;
    private static ShortForm[]? _forms;

    /// <summary>Every type that has been created from content in this run.</summary>
    public static IReadOnlySet<Type> Used => UsedTypes;

    /// <summary>The concrete type with a name. Namesakes are told apart by the end of their namespace: "Graphs.WaitNode".</summary>
    public static Type Resolve(string name, Type baseType, ContentNode place) => Candidates(name, baseType) switch
    {
        [var only] => only,
        [] => throw place.Unknown(
            $"{baseType.Name} type", name, TypeRegistry.Current.ConcreteTypesOf(baseType).Select(type => type.Name)),
        var several => throw place.Error($"'{name}' could be {string.Join(" or ", several.Select(DottedName))}."),
    };

    public static bool Exists(string name, Type baseType) => Candidates(name, baseType).Count > 0;

    /// <summary>A new value whose stored lists, texts and nested values are not null. An asset is not yet enabled.</summary>
    public static object Construct(Type type)
    {
        MarkUsed(type);
        return StoredLayout.Of(type).Construct();
    }

    internal static void MarkUsed(Type type) => UsedTypes.Add(type);

    public static T[] CreateAll<T>() =>
        [.. TypeRegistry.Current.ConcreteTypesOf(typeof(T)).Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!)];

    /// <summary>The short forms of a type, those of the nearest base first.</summary>
    internal static ShortForm[] FormsOf(Type type)
    {
        if (FormsByType.TryGetValue(type, out var known))
            return known;

        _forms ??= CreateAll<ShortForm>();
        return FormsByType[type] =
            [.. _forms.Where(form => type.IsAssignableTo(form.ValueType)).OrderByDescending(form => DepthOf(form.ValueType))];
    }

    private static int DepthOf(Type? type) => type is null ? 0 : 1 + DepthOf(type.BaseType);

    private static string DottedName(Type type) => type.FullName!.Replace('+', '.');

    private static List<Type> Candidates(string name, Type baseType)
    {
        _byName ??= TypeRegistry.Current.Types.Where(type => !type.IsAbstract && !type.IsGenericType).ToLookup(type => type.Name);
        var dot = name.LastIndexOf('.');
        return
        [
            .. _byName[name[(dot + 1)..]].Where(type =>
                type.IsAssignableTo(baseType) && (dot < 0 || $".{DottedName(type)}".EndsWith($".{name}", StringComparison.Ordinal))),
        ];
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        FormsByType.Clear();
        UsedTypes.Clear();
        (_byName, _forms) = (null, null);
    }
}
