/*
 * Converts parsed content nodes into typed values and fills the stored fields of objects. Read is
 * the centre: it picks a conversion by the wanted type, and fields, items and nested values come
 * back to it recursively. StoredLayout supplies a type's fields and ContentTypes its short forms
 * and named types. ReadFields and ReadField push each key onto the shared _trail and take it off
 * again, since InnerPath is built from whatever the trail holds at that moment. Errors travel up
 * as exceptions to the nearest ReadFields, which reports them and goes on with the next key.
 */
using System.Collections;
using System.Globalization;

namespace Kestrel.Engine.Content;

/// <summary>Reads content into values of any type: the one reader behind every asset, template and scene.</summary>
public sealed partial class ContentReader
{
    private readonly ObjectScope? _scope;
    private readonly SceneObject? _owner;

    // The keys that lead to the value being read. They make its identifier, should it ask for one.
    private readonly List<object> _trail = [];

    /// <summary>
    /// The start value becomes the first step of the trail, ahead of all keys. A component given
    /// here is written by InnerPath as its ObjectBuilder path.
    /// </summary>
    internal ContentReader(ImportContext context, ObjectScope? scope = null, SceneObject? owner = null, object? start = null)
    {
        (Context, _scope, _owner) = (context, scope, owner);
        if (start is not null)
            _trail.Add(start);
    }

    public ImportContext Context { get; }

    /// <summary>The scene object whose component is being read, if any.</summary>
    public SceneObject? Owner => _owner;

    public T Read<T>(ContentNode node) => (T)Read(node, typeof(T))!;

    /// <summary>Reads the value under a key, or gives the fallback when the map has no such key.</summary>
    public T Read<T>(ContentNode map, string key, T fallback) => map[key] is { } node ? Read<T>(node) : fallback;

    /// <param name="existing">The field's present value. A nested value that is written as a map is changed, not replaced.</param>
    public object? Read(ContentNode node, Type type, object? existing = null)
    {
        // Null is settled before any conversion: it is accepted for classes and Nullable types and
        // throws for other value types. After that, int? is read just like int.
        var optional = Nullable.GetUnderlyingType(type);
        if (node.IsNull)
            return !type.IsValueType || optional is not null ? null : throw node.Error($"A {type.Name} cannot be left unset.");

        type = optional ?? type;
        if (type == typeof(string))
            return node.Text;
        if (type == typeof(float))
            return node.AsFloat();
        if (type == typeof(bool))
            return node.AsBool();
        if (type == typeof(int))
            return node.AsInt();

        // The first form that accepts the node wins, and forms of the nearest base come first.
        // String, float, bool and int have returned by now, so forms are not asked about them.
        foreach (var form in ContentTypes.FormsOf(type))
        {
            if (form.Accepts(node))
                return Checked(form.ReadValue(node, type, this), type, node);
        }

        // Enums come before standard scalars because System enums such as DayOfWeek would pass
        // that test too. For object, a scalar is a plain value unless it starts with '#', so "a/b"
        // stays text. ReadCollection gives null for a type or node it does not handle, which leads
        // on to ReadPlainValue.
        return type.IsEnum ? ReadEnum(node, type)
            : type.IsAssignableTo(typeof(EngineObject)) ? ReadEngineObject(node, type, existing)
            : IsStandardScalar(type) ? ReadStandardScalar(node, type)
            : type == typeof(object) && node.IsScalar && !node.Text.StartsWith('#') ? ReadUntyped(node)
            : ReadCollection(node, type) ?? ReadPlainValue(node, type, existing);
    }

    /// <summary>Fills stored fields from a map. Each mistake is reported, and the other keys are still read.</summary>
    public void ReadFields(object target, ContentNode node)
    {
        var layout = StoredLayout.Of(target.GetType());
        foreach (var entry in node.Entries)
        {
            // ReadField removes its step only on success. After an exception several steps may be
            // left, and they would corrupt the paths of the keys that follow, so the trail is cut
            // back to this depth.
            var depth = _trail.Count;
            try
            {
                // ByKey also holds former keys, so a renamed field is found under either one. An
                // unknown key throws inside the try and is reported like a bad value.
                var field = layout.ByKey.GetValueOrDefault(entry.Key)
                    ?? throw entry.KeyNode.Unknown($"{target.GetType().Name} key", entry.Key, layout.ByKey.Keys);
                ReadField(target, field, entry.Value);
            }
            catch (Exception exception)
            {
                ContentErrors.Report(exception, entry.Value.File, entry.Value.Line);
            }

            _trail.RemoveRange(depth, _trail.Count - depth);
        }

        FinishReading(target, node);
    }

    /// <summary>The concrete type that a key or value names.</summary>
    public Type ReadType(ContentNode name, Type baseType) => ContentTypes.Resolve(name.Text, baseType, name);

    /// <summary>Reads <c>TypeName: { fields }</c>, or a bare <c>TypeName</c>, into a new value of that type.</summary>
    public T ReadTyped<T>(ContentNode node) => (T)ReadTyped(node, typeof(T), existing: null);

    /// <summary>
    /// A form also serves types derived from its ValueType, so its result may be a base instance
    /// that does not fit the wanted type.
    /// </summary>
    private static object? Checked(object? value, Type type, ContentNode node) =>
        value is null || type.IsInstanceOfType(value)
            ? value
            : throw node.Error($"This is a {value.GetType().Name}, not a {type.Name}.");

    /// <summary>
    /// Covers structs such as double, long and Guid. Generic ones such as ValueTuple are left out.
    /// </summary>
    private static bool IsStandardScalar(Type type) => type.IsValueType && type.Namespace == "System" && !type.IsGenericType;

    /// <summary>
    /// Tests the shape only: one entry whose key starts with an upper-case letter. Whether such a
    /// type exists is checked by the callers or by ReadType.
    /// </summary>
    private static bool NamesAType(ContentNode node) => node.IsMap && node.Entries is [var only] && char.IsUpper(only.Key, 0);

    private static object ReadStandardScalar(ContentNode node, Type type)
    {
        try
        {
            // The invariant culture keeps "1.5" the same number on every machine. Text out of
            // range, such as "300" for a byte, ends in the error below.
            return System.ComponentModel.TypeDescriptor.GetConverter(type).ConvertFromInvariantString(node.Text)!;
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException or NotSupportedException)
        {
            throw node.Error($"'{node.Text}' is not a {type.Name}.");
        }
    }

    /// <summary>
    /// The narrowest reading is tried first: "12" becomes an int, while "12.5" or a whole number
    /// beyond the int range goes on to TryFloat, and what is left stays text.
    /// </summary>
    private static object ReadUntyped(ContentNode node) =>
        node.Text is "true" or "false" ? node.AsBool()
        : int.TryParse(node.Text, CultureInfo.InvariantCulture, out var whole) ? whole
        : node.TryFloat(out var number) ? number
        : node.Text;

    private static object ReadEnum(ContentNode node, Type type)
    {
        // A list combines flags by OR: names worth 1 and 4 give 5, and an empty list gives 0.
        if (node.IsList && type.IsDefined(typeof(FlagsAttribute), inherit: false))
            return Enum.ToObject(type, node.Items.Aggregate(0L, (bits, item) => bits | Convert.ToInt64(ReadEnum(item, type))));

        // Enum.TryParse would also take "7", "-1" or "A, B". This test turns them away, along with
        // empty text, so that they raise the error listing the names.
        var isName = node.Text is [not ('-' or (>= '0' and <= '9')), ..] && !node.Text.Contains(',');
        return isName && Enum.TryParse(type, node.Text, ignoreCase: true, out var value)
            ? value
            : throw node.Unknown(type.Name, node.Text, Enum.GetNames(type));
    }

    private void ReadField(object target, StoredField field, ContentNode value)
    {
        _trail.Add(field.Key);
        // A number in a layer field is read as an ordinary int; only other text is looked up as a
        // layer name.
        var namesLayer = field.Type == typeof(int) && !value.TryFloat(out _) && field.Info.IsDefined(typeof(LayerAttribute), false);
        // For a struct, GetValue gives a boxed copy. Nested changes reach the target only because
        // SetValue writes that copy back.
        var existing = value.IsMap ? field.Info.GetValue(target) : null;
        field.Info.SetValue(target, namesLayer ? LayerMaskForm.ReadLayer(value) : Read(value, field.Type, existing));
        _trail.RemoveAt(_trail.Count - 1);
    }

    /// <summary>
    /// Runs after the keys have been read, even if some failed. The trail is then back at the
    /// target, so InnerPath names the target and not its last field.
    /// </summary>
    private void FinishReading(object target, ContentNode node)
    {
        (target as IStorageCallbacks)?.OnAfterRead();
        if (target is IImported imported and not Component)
            Context.Track(imported, InnerPath, node);
    }

    /// <summary>
    /// A trail of a component, "waves", 2 and "enemy" gives the component's path followed by
    /// ".waves.2.enemy". Moving an item within its list therefore changes its path.
    /// </summary>
    private string InnerPath => string.Join('.', _trail.Select(step => step is Component part ? ObjectBuilder.PathOf(part) : step));

    /// <summary>
    /// Passes no existing value, so items are read afresh instead of being merged with those the
    /// field held before.
    /// </summary>
    private object? ReadItem(ContentNode node, Type type, object step)
    {
        _trail.Add(step);
        var item = Read(node, type);
        _trail.RemoveAt(_trail.Count - 1);
        return item;
    }

    private object? ReadCollection(ContentNode node, Type type)
    {
        var layout = StoredLayout.Of(type);
        if (layout.KeyAndValueTypes is [var keyType, var valueType])
        {
            // A dictionary that keeps a stored form of its own, such as a list of keys and a list of values, may be written in it.
            if (node.IsMap && node.Entries.Count > 0 && node.Entries.All(entry => layout.ByKey.ContainsKey(entry.Key)))
                return Fill(layout.Construct(), node);

            var map = type.IsInterface ? Construct(typeof(Dictionary<,>), keyType, valueType) : layout.Construct();
            var add = typeof(IDictionary<,>).MakeGenericType(keyType, valueType).GetMethod("Add")!;
            // An empty list also stands for an empty dictionary. Two keys that read as equal
            // values make Dictionary's Add throw, which fails the whole field.
            foreach (var entry in node.IsList && node.Items.Count == 0 ? [] : node.Entries)
                add.Invoke(map, [Read(entry.KeyNode, keyType), ReadItem(entry.Value, valueType, entry.Key)]);

            return map;
        }

        // A collection type with stored fields of its own is read as a plain object when the node
        // is a map that names no type.
        if (layout.ItemType is not { } itemType || (node.IsMap && layout.Fields.Length > 0 && !NamesAType(node)))
            return null;

        var items = Array.CreateInstance(itemType, node.OneOrMany.Count);
        for (var i = 0; i < items.Length; i++)
            items.SetValue(ReadItem(node.OneOrMany[i], itemType, i), i);

        return type.IsArray ? items : Collect(items, type, itemType);
    }

    private static object Collect(Array items, Type type, Type itemType)
    {
        var collection = type.IsInterface ? Construct(typeof(List<>), itemType) : StoredLayout.Of(type).Construct();
        // Collections such as HashSet are not IList, so their Add is found by reflection.
        var add = collection is IList ? null : collection.GetType().GetMethod("Add", [itemType]);
        foreach (var item in items)
        {
            if (add is null)
                ((IList)collection).Add(item);
            else
                add.Invoke(collection, [item]);
        }

        return collection;
    }

    private static object Construct(Type generic, params Type[] arguments) =>
        Activator.CreateInstance(generic.MakeGenericType(arguments))!;

    private object ReadPlainValue(ContentNode node, Type type, object? existing)
    {
        var isOpen = type.IsAbstract || type == typeof(object);
        // For a concrete type the single key may just be a field, so it counts as a type name only
        // if such a type exists. An open type has to be named, so an unknown name goes to
        // ReadTyped and fails there.
        if (NamesAType(node) && (isOpen || ContentTypes.Exists(node.Entries[0].Key, type)))
            return ReadTyped(node, type, existing);

        var isWord = node.IsScalar && !node.IsEmpty;
        // A word that also names an engine object type is held back, so that the reference test
        // below can first look for an asset of that name.
        if (isWord && ContentTypes.Exists(node.Text, type) && !ContentTypes.Exists(node.Text, typeof(EngineObject)))
            return ReadTyped(node, type, existing);

        if (node.IsScalar && (type.IsInterface || type == typeof(object)) && LooksLikeReference(node.Text))
            return ReadReference(node, type);

        // An abstract field that already holds a value can take a map without a type name: Fill
        // then uses the runtime type of that value.
        return isOpen && existing is null ? ReadTyped(node, type, null) : Fill(existing ?? ContentTypes.Construct(type), node);
    }

    private object ReadTyped(ContentNode node, Type baseType, object? existing)
    {
        if (node.IsList || (node.IsMap && !NamesAType(node)))
            throw node.Error($"Name the kind of {baseType.Name}, as in 'TypeName: {{ key: value }}'.");

        var named = node.Single();
        var type = ReadType(named.KeyNode, baseType);
        if (type.IsAssignableTo(typeof(EngineObject)))
            return ReadInlineAsset(named.Value, type);

        if (!named.Value.IsEmpty && ContentTypes.FormsOf(type).FirstOrDefault(form => form.Accepts(named.Value)) is { } form)
            return Checked(form.ReadValue(named.Value, type, this), type, node)!;

        // The present value is kept only if its type is exactly the named one; naming another type
        // starts from a new value.
        return Fill(existing?.GetType() == type ? existing : ContentTypes.Construct(type), named.Value);
    }

    /// <summary>A value with one stored field may be written as that field, and any value as the list of all its fields.</summary>
    private object Fill(object target, ContentNode node)
    {
        var fields = StoredLayout.Of(target.GetType()).Fields;
        if (node.IsMap || node.IsEmpty)
        {
            ReadFields(target, node);
            return target;
        }

        // With one field the whole node is its value, so [1, 2] can fill a single list field. With
        // three fields, [1, 2] throws.
        var values = fields.Length == 1 ? [node] : node.OneOrMany;
        if (values.Count != fields.Length)
            throw node.Error(
                $"Write a {target.GetType().Name} as a map, or as [{string.Join(", ", fields.Select(field => field.Key))}].");

        // Values match fields by position, so the order of Fields matters here. Nothing is caught:
        // the first bad value fails the whole object.
        for (var i = 0; i < fields.Length; i++)
            ReadField(target, fields[i], values[i]);

        FinishReading(target, node);
        return target;
    }
}
