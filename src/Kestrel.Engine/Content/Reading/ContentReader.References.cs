/*
 * Turns nodes into engine objects, either by following a reference or by building an asset written
 * in place. ReadEngineObject chooses between the two by the node's shape. ReadReference searches
 * from near to far: the objects in scope, the assets of this file, then other files through Locate
 * and ImportContext. A result that does not fit the wanted type throws at the node.
 */
namespace Kestrel.Engine.Content;

public sealed partial class ContentReader
{
    /// <summary>The asset that a reference means, without loading it.</summary>
    public AssetLocation Locate(ContentNode reference, Type wanted)
    {
        // "#Name" has an empty address and means a sibling. In "a/b#Part" the wanted type
        // describes the part, not the file, so "a/b" is resolved as any EngineObject.
        var address = reference.Text.Split('#')[0];
        return address.Length == 0 && reference.Text.Length > 1
            ? Assets.Catalog.Sibling(reference.Text[1..], wanted, reference)
            : Assets.Catalog.Resolve(address, reference.Text.Contains('#') ? typeof(EngineObject) : wanted, reference);
    }

    private object? ReadEngineObject(ContentNode node, Type type, object? existing)
    {
        if (!node.IsMap)
            return ReadReference(node, type);

        if (NamesAType(node))
            return ReadTyped(node, type, existing: null);

        // An asset that the file itself holds can be changed by an override. One with an address of its own is shared.
        if (existing is DataAsset held && Context.Holds(held))
        {
            ReadFields(held, node);
            return held;
        }

        // An abstract type cannot be constructed, and a map that reaches this point names no type,
        // so ReadTyped throws and asks for one.
        return type.IsAbstract ? ReadTyped(node, type, existing: null) : ReadInlineAsset(node, type);
    }

    private DataAsset ReadInlineAsset(ContentNode fields, Type type)
    {
        if (!type.IsAssignableTo(typeof(DataAsset)) || type == typeof(Template))
            throw fields.Error($"A {type.Name} cannot be written in place. Refer to one, as \"#Name\" or by a template's address.");

        var asset = (DataAsset)ContentTypes.Construct(type);
        // "name" names the asset itself, unless the type stores a field under that key; then it
        // stays among the fields and the asset is added without a name.
        var name = StoredLayout.Of(type).ByKey.ContainsKey("name") ? null : fields["name"];
        Context.AddInlineAsset(name?.Text, InnerPath, asset, fields);
        DataAssetImporter.Fill(asset, name is null ? fields : fields.Without("name"), this);
        return asset;
    }

    private object ReadReference(ContentNode node, Type type)
    {
        var text = node.Text;
        var hash = text.IndexOf('#');
        // A node's own scope wins over the reader's. In "#Door:x" only "Door" is looked up, and
        // PartOf gets the whole text. Once taken, this branch does not fall back to assets.
        if (hash == 0 && (node.Scope ?? _scope) is { } scope && !IsOnlyEverAnAsset(type))
            return ObjectScope.PartOf(scope.Find(text[1..].Split(':')[0], _owner, node), text, type, node);

        if (hash == 0 && Context.FindSubAsset(text[1..]) is { } own)
            return Assets.As(own, type) ?? throw WrongType(own);

        // Neither this file nor a sibling has the name, so the error lists the names in this file.
        // If it has none, Locate deals with the name.
        if (hash == 0 && !Assets.Catalog.HasSibling(text[1..], node) && Context.SubAssetNames.Any())
            throw node.Unknown("name", text[1..], Context.SubAssetNames);

        var import = ImportContext.Of(Locate(node, type));
        var asset = import.Asset ?? throw node.Error(
            import.IsReading ? $"'{text}' and this file need each other before either exists." : $"'{text}' could not be loaded.");
        if (hash > 0)
            asset = import.FindSubAsset(text[(hash + 1)..]) ?? throw node.Unknown("part", text[(hash + 1)..], import.SubAssetNames);

        return Assets.As(asset, type) ?? throw WrongType(asset);

        ContentException WrongType(EngineObject found) => node.Error(found is Template
            ? $"The template '{text}' has no {type.Name} on its root."
            : $"'{text}' is a {found.GetType().Name}, not a {type.Name}.");
    }

    /// <summary>Where a plain value and an asset both fit, a lone word is an asset only if there is one of that name.</summary>
    private static bool LooksLikeReference(string text) =>
        text.AsSpan().ContainsAny('#', '/') || Assets.Catalog.Match(text, typeof(EngineObject)).Count > 0;

    private static bool IsOnlyEverAnAsset(Type type) => type.IsAssignableTo(typeof(DataAsset));
}
