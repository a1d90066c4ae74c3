/*
 * Works out by reflection how a type is stored and built, and keeps the answer per type for
 * ContentReader and ContentTypes. The constructor gathers the fields, their keys, the fields that
 * must not stay null and any collection arguments. Construct creates a value and passes it to
 * FillEmptyFields, which calls Construct on the layouts of nested types until the depth limit
 * stops it.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kestrel.Engine.Content;

/// <summary>What the reader needs to know about a type, worked out once.</summary>
internal sealed class StoredLayout
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, StoredLayout> Known = [];

    private readonly Type _type;
    private readonly bool _hasConstructor;
    private readonly FieldInfo[] _neverNull;

    private StoredLayout(Type type)
    {
        _type = type;
        _hasConstructor = type.GetConstructor(AnyInstance, Type.EmptyTypes) is not null;
        Fields = StoredFields.Of(type);
        foreach (var field in Fields)
        {
            ByKey[field.Key] = field;
            if (field.Info.GetCustomAttribute<FormerlyStoredAsAttribute>() is { } former)
                ByKey[former.Key] = field;
        }

        FromSameObject = [.. Fields.Select(field => field.Info).Where(field => field.IsDefined(typeof(FromSameObjectAttribute)))];
        var nullability = new NullabilityInfoContext();
        // Only fields declared nullable are left out. A type compiled without nullability
        // information reads as Unknown, so its fields are filled too.
        _neverNull =
        [
            .. Fields.Select(field => field.Info)
                .Where(field => HasEmptyValue(field.FieldType) && nullability.Create(field).ReadState != NullabilityState.Nullable),
        ];

        // GetInterfaces leaves out the type itself, which matters when the field's type is already
        // an interface such as IDictionary.
        var interfaces = type.GetInterfaces().Append(type).Where(face => face.IsGenericType).ToList();
        Type[]? ArgumentsOf(params Type[] faces) =>
            interfaces.Find(face => faces.Contains(face.GetGenericTypeDefinition()))?.GenericTypeArguments;
        KeyAndValueTypes = ArgumentsOf(typeof(IDictionary<,>), typeof(IReadOnlyDictionary<,>));
        // A dictionary is also a collection of pairs and gets an ItemType too, so callers must
        // test KeyAndValueTypes first.
        ItemType = ArgumentsOf(typeof(ICollection<>), typeof(IReadOnlyCollection<>))?[0];
    }

    public StoredField[] Fields { get; }

    public Dictionary<string, StoredField> ByKey { get; } = [];

    public FieldInfo[] FromSameObject { get; }

    /// <summary>Null unless the type is a dictionary.</summary>
    public Type[]? KeyAndValueTypes { get; }

    /// <summary>Null unless the type is a collection.</summary>
    public Type? ItemType { get; }

    /// <summary>
    /// Threads that race here may each build a layout, but all of them receive the one that was
    /// stored.
    /// </summary>
    public static StoredLayout Of(Type type) => Known.GetOrAdd(type, static type => new StoredLayout(type));

    public object Construct(int depth = 0)
    {
        // Without a parameterless constructor, as in most structs, the value starts zeroed and no
        // field initialiser runs.
        var value = _hasConstructor
            ? Activator.CreateInstance(_type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(_type);
        FillEmptyFields(value, depth);
        return value;
    }

    public void FillEmptyFields(object target, int depth = 0)
    {
        // Types that hold each other would nest without end.
        const int deepest = 4;
        foreach (var field in _neverNull)
        {
            // Fields at depth 4 still get a value built at depth 5, whose own empty fields, texts
            // and arrays included, stay null. A field of the declaring type itself is left null at
            // any depth.
            if (field.GetValue(target) is not null || field.FieldType == _type || depth > deepest)
                continue;

            var type = field.FieldType;
            field.SetValue(target, type == typeof(string) ? ""
                : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
                : Of(type).Construct(depth + 1));
        }
    }

    /// <summary>
    /// Engine objects are excluded, so an unset reference to one stays null instead of becoming a
    /// new object. Structs need no filling, as they cannot be null.
    /// </summary>
    private static bool HasEmptyValue(Type type) =>
        type == typeof(string)
        || type.IsSZArray
        || (type is { IsClass: true, IsAbstract: false }
            && type != typeof(object)
            && !type.IsAssignableTo(typeof(EngineObject))
            && (type.IsAssignableTo(typeof(AssetReference)) || type.GetConstructor(AnyInstance, Type.EmptyTypes) is not null));
}
