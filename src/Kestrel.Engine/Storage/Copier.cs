/*
 * Copies an asset or a scene tree by walking its stored fields. A tree takes two passes:
 * CopyStructure builds dormant objects and records each twin in _copies, then CopyFields fills the
 * components, so a reference finds its twin wherever that sits in the tree. Copy decides for each
 * value whether to hand it over, swap it for a known twin or copy it deeper. A Copier serves one
 * operation, so twins from one copy do not leak into the next.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kestrel.Engine;

/// <summary>
/// Makes the copies behind <c>Instantiate</c>: stored plain values are copied deeply, references into the copied tree follow it,
/// other engine objects are shared, and everything that is not stored starts afresh.
/// </summary>
public sealed class Copier
{
    private const string CloneSuffix = "(Clone)";

    private static readonly ConcurrentDictionary<Type, bool> SharedTypes = [];

    /// <summary>
    /// Compares by identity, so two equal but separate objects get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    private Copier()
    {
    }

    internal static DataAsset CopyAsset(DataAsset source)
    {
        ThrowIfGone(source);
        var copy = DataAsset.Construct(source.GetType());
        copy.Name = source.Name + CloneSuffix;

        // The asset is registered before its fields are copied, so a reference to itself leads to
        // the copy. Enable waits until they are filled.
        var copier = new Copier();
        copier._copies[source] = copy;
        copier.CopyFields(source, copy);
        copy.Enable();
        return copy;
    }

    /// <summary>Copies the tree that the source belongs to. The copy is dormant.</summary>
    internal static (T Copy, SceneObject Root) CopyHierarchy<T>(T source) where T : EngineObject
    {
        ThrowIfGone(source);
        var copier = new Copier();
        var pairs = new List<(Component Source, Component Copy)>();
        // Starts at the source's own object and leaves its parents out.
        var root = copier.CopyStructure(OwnerOf(source), parent: null, pairs);
        root.Name += CloneSuffix;
        foreach (var pair in pairs)
            copier.CopyFields(pair.Source, pair.Copy);

        return ((T)copier._copies[source], root);
    }

    internal static SceneObject OwnerOf(EngineObject source) => source switch
    {
        SceneObject sceneObject => sceneObject,
        Component component => component.SceneObject,
        _ => throw new ArgumentException($"{source} is an asset, so a copy of it cannot be placed in a scene.", nameof(source)),
    };

    private static void ThrowIfGone(EngineObject? source)
    {
        if (!source.IsAlive())
            throw new ArgumentException("The object to instantiate is missing or destroyed.", nameof(source));
    }

    private SceneObject CopyStructure(SceneObject source, Transform? parent, List<(Component, Component)> pairs)
    {
        var copy = SceneObject.CreateDormant(source.Name, (Transform)Construct(source.Transform.GetType()));
        (copy.Tag, copy.Layer, copy.IsStatic) = (source.Tag, source.Layer, source.IsStatic);
        copy.SetActive(source.ActiveSelf);
        copy.Transform.SetParent(parent, keepWorldPose: false);
        _copies[source] = copy;

        foreach (var component in source.Components)
        {
            // CreateDormant has already given the copy its transform, so that one is paired, not
            // added again.
            var twin = component is Transform ? copy.Transform : copy.AddComponent(component.GetType());
            _copies[component] = twin;
            pairs.Add((component, twin));
        }

        foreach (var child in source.Transform)
            CopyStructure(child.SceneObject, copy.Transform, pairs);

        return copy;
    }

    /// <summary>
    /// Works on a boxed struct too: SetValue writes into the box, which is then returned.
    /// OnAfterRead runs as soon as this target is filled, when components later in the list may
    /// still lack their values.
    /// </summary>
    private object CopyFields(object source, object target)
    {
        (source as IStorageCallbacks)?.OnBeforeWrite();
        foreach (var field in StoredFields.Of(source.GetType()))
            field.Info.SetValue(target, Copy(field.Info.GetValue(source)));

        (target as IStorageCallbacks)?.OnAfterRead();
        return target;
    }

    private object? Copy(object? value)
    {
        if (value is null || SharedTypes.GetOrAdd(value.GetType(), IsShared))
            return value;
        // Must come before the switch, which shares engine objects: only those without a twin may
        // get that far.
        if (_copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        var isStandardCollection = type.Assembly == typeof(List<>).Assembly;
        // A struct's box is cloned before it is filled, which also carries its unstored fields
        // over. A class instance is registered first, so a loop from parent to child and back ends
        // at the known copy. Collections are not registered: one list held by two fields becomes
        // two.
        return value switch
        {
            EngineObject => value,
            Array array => CopyArray(array),
            IList list when isStandardCollection => CopyList(list),
            IDictionary map when isStandardCollection => CopyMap(map),
            ValueType => CopyFields(value, RuntimeHelpers.GetObjectValue(value)),
            _ => CopyFields(value, _copies[value] = Construct(type)),
        };
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        var element = source.GetType().GetElementType()!;
        // For an int[] the clone is already complete; other elements may need copies of their own.
        if (SharedTypes.GetOrAdd(element, IsShared))
            return copy;

        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(Copy(source.GetValue(i)), i);

        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Construct(source.GetType());
        foreach (var item in source)
            copy.Add(Copy(item));

        return copy;
    }

    private IDictionary CopyMap(IDictionary source)
    {
        var copy = (IDictionary)Construct(source.GetType());
        // Keys are copied too, so a component of the tree used as a key becomes its twin.
        foreach (DictionaryEntry entry in source)
            copy.Add(Copy(entry.Key)!, Copy(entry.Value));

        return copy;
    }

    /// <summary>
    /// Where a class has no parameterless constructor, not even a private one, no constructor or
    /// field initializer runs, so its unstored fields stay zero or null.
    /// </summary>
    private static object Construct(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is null
            ? RuntimeHelpers.GetUninitializedObject(type)
            : Activator.CreateInstance(type, nonPublic: true)!;

    /// <summary>
    /// A struct of an int and a string can be handed over whole. One with a stored int[] cannot, or
    /// both owners would write into the same array; nor can one with callbacks, which would then
    /// not run.
    /// </summary>
    private static bool IsShared(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type == typeof(string)
        || type.IsAssignableTo(typeof(Type))
        || type.IsDefined(typeof(SharedByCopiesAttribute))
        || (type.IsValueType
            && !type.IsAssignableTo(typeof(IStorageCallbacks))
            && StoredFields.Of(type).All(field => IsShared(field.Type)));
}
