using Kestrel.Engine.Localization;

namespace Kestrel.Engine.Content;

/// <summary>Reads any data asset, written as <c>TypeName: { fields }</c> or as changes to the asset that it is based on.</summary>
internal sealed class DataAssetImporter : Importer<DataAsset>
{
    private const string BaseKey = "basedOn";

    // Start-up asks for all assets of these types. They have files of their own, so no asset file need be opened for that.
    private static readonly Type[] OwnKinds =
        [typeof(Palette), typeof(StringSheet), typeof(VariablesGroup), typeof(Locale), typeof(SceneDefinition)];

    public override string Extension => ".asset.yaml";

    public override string CollectionExtension => ".assets.yaml";

    /// <summary>Reads the fields of the asset's base, if it has one, and then its own.</summary>
    public static void Fill(DataAsset asset, ContentNode fields, ContentReader reader, int depth = 0)
    {
        if (fields.IsMap && fields[BaseKey] is { } reference)
        {
            const int deepest = 16;
            var source = LocateBase(reference);
            if (depth > deepest || !source.Type.IsInstanceOfType(asset))
                throw reference.Error($"A {asset.GetType().Name} cannot be based on '{source.Address}'.");

            Fill(asset, FieldsOf(source.Node), reader, depth + 1);
            fields = fields.Without(BaseKey);
        }

        reader.ReadFields(asset, fields);
    }

    public override Type TypeOf(AssetLocation location)
    {
        if (location.Node.IsMap && location.Node[BaseKey] is { } reference)
        {
            var type = LocateBase(reference).Type;
            return type == typeof(EngineObject)
                ? throw reference.Error($"'{reference.Text}' is broken, or based on this asset.")
                : type;
        }

        var name = location.Node.Single().KeyNode;
        return ContentTypes.Resolve(name.Text, typeof(DataAsset), name);
    }

    internal override bool MayMake(Type type) => !OwnKinds.Contains(type);

    protected override DataAsset Import(ImportContext context)
    {
        var asset = context.Create(context.Location.Type == typeof(EngineObject) ? TypeOf(context.Location) : context.Location.Type);
        Fill(asset, FieldsOf(context.Node), context.Reader);
        return asset;
    }

    private static ContentNode FieldsOf(ContentNode asset) => asset.IsMap && asset[BaseKey] is not null
        ? asset
        : asset.Single().Value;

    private static AssetLocation LocateBase(ContentNode reference)
    {
        var source = reference.Text.StartsWith('#')
            ? Assets.Catalog.Sibling(reference.Text[1..], typeof(EngineObject), reference)
            : Assets.Catalog.Resolve(reference.Text, typeof(DataAsset), reference);
        return source.Importer is DataAssetImporter
            ? source
            : throw reference.Error($"'{source.Address}' is not written in an asset file, so nothing can be based on it.");
    }
}
