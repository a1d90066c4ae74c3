using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Kestrel.AddressableData;

/// <summary>
/// Type names in save files. A file is outside input, so a name resolves only to a class of the game, to a plain value, or to a
/// standard collection of those. No assembly is ever loaded for it.
/// </summary>
public static class SavedTypes
{
    private static readonly Type[] StandardTypes =
    [
        typeof(object), typeof(string), typeof(decimal), typeof(Nullable<>), typeof(List<>), typeof(HashSet<>),
        typeof(Dictionary<,>), typeof(OrderedDictionary<,>), typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion),
    ];

    internal static ISerializationBinder Binder { get; } = new TypeTagBinder();

    /// <summary>"Quillmoor.Saving.TransformSaveStateModel, Quillmoor".</summary>
    public static string NameOf(Type type) => $"{FullNameOf(type)}, {type.Assembly.GetName().Name}";

    /// <summary>The named class, when it is a <typeparamref name="TBase"/> that can be created. Otherwise null.</summary>
    public static Type? Resolve<TBase>(string? name) =>
        Find(name) is { IsAbstract: false } type && type.IsAssignableTo(typeof(TBase)) ? type : null;

    private static string FullNameOf(Type type) =>
        type.IsArray ? $"{FullNameOf(type.GetElementType()!)}[{new string(',', type.GetArrayRank() - 1)}]"
        : type.IsConstructedGenericType
            ? $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', type.GenericTypeArguments.Select(a => $"[{NameOf(a)}]"))}]"
            : type.FullName!;

    private static Type? Find(string? name)
    {
        var assemblies = TypeRegistry.Current.Assemblies.Concat(StandardTypes.Select(type => type.Assembly));
        try
        {
            var type = Type.GetType(
                name ?? "", wanted => assemblies.FirstOrDefault(known => known.GetName().Name == wanted.Name), typeResolver: null);
            return type is { ContainsGenericParameters: false } && IsAllowed(type) ? type : null;
        }
        catch (Exception exception) when (exception is ArgumentException or IOException or TypeLoadException)
        {
            return null;
        }
    }

    private static bool IsAllowed(Type type) =>
        type.IsArray ? IsAllowed(type.GetElementType()!)
        : type.IsConstructedGenericType ? IsAllowed(type.GetGenericTypeDefinition()) && type.GenericTypeArguments.All(IsAllowed)
        : type.IsPrimitive || StandardTypes.Contains(type) || TypeRegistry.Current.Assemblies.Contains(type.Assembly);

    /// <summary>Resolves "$type". The library then checks the result against the member's own type before it creates anything.</summary>
    private sealed class TypeTagBinder : DefaultSerializationBinder
    {
        // Engine objects appear inside a text only as references, so a tag that names one is as foreign as an unknown class.
        public override Type BindToType(string? assemblyName, string typeName) =>
            Find($"{typeName}, {assemblyName}") is { } type && !type.IsAssignableTo(typeof(EngineObject))
                ? type
                : throw new JsonSerializationException($"A save may not hold the type {typeName}.");
    }
}
