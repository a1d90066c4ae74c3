namespace Kestrel.Engine.Content;

/// <summary>
/// One map that describes an object. An object is the sum of its layers: the template that it uses (and the one that this
/// uses), its own map, and the overrides of the objects around it.
/// </summary>
/// <param name="Parameters">The keys that the map hands to the template under it.</param>
/// <param name="Alias">The name by which the layer's own file knows the object.</param>
internal sealed record ObjectLayer(ContentNode Node, ObjectScope Scope, string Alias, IReadOnlyList<string> Parameters)
{
    public const string UseKey = "use";
    public const string ParametersKey = "parameters";

    private const int DeepestNesting = 24;

    /// <summary>A template that another importer made: it has no map to read, so the object starts as a copy of it.</summary>
    public AssetLocation? CopyOf { get; init; }

    /// <summary>The layers of an object, the innermost template first.</summary>
    public static List<ObjectLayer> Unfold(string name, ContentNode node, ObjectScope scope, int depth)
    {
        var use = node.IsScalar && !node.IsEmpty ? node : node[UseKey];
        var own = node.IsScalar ? new ContentNode(node.File, node.Line, "") : node;
        if (use is null)
            return [new ObjectLayer(own, scope, name, [])];

        var template = LocateTemplate(use);
        if (depth > DeepestNesting)
            throw use.Error($"The template '{template.Address}' contains itself.");
        if (template.Importer is not TemplateImporter)
            return [new ObjectLayer(own, scope, name, []) { CopyOf = template }];

        var body = WithArguments(template.Node, own, scope);
        var parameters = DefaultsOf(template.Node).Select(parameter => parameter.Key).ToList();
        return [.. Unfold(template.Name, body, new ObjectScope(scope), depth + 1), new ObjectLayer(own, scope, name, parameters)];
    }

    /// <summary>
    /// Fills a template's "$name" values from the map that uses it, or else from the defaults. "~" leaves the key out.
    /// </summary>
    public static ContentNode WithArguments(ContentNode template, ContentNode? user = null, ObjectScope? userScope = null)
    {
        if (!template.IsMap || template[ParametersKey] is not { } defaults)
            return template;

        return template.Without(ParametersKey).Rewrite(scalar =>
        {
            if (scalar.IsEmpty || scalar.Text is not ['$', >= 'a' and <= 'z', ..])
                return scalar;

            var name = scalar.Text[1..];
            var fallback = defaults[name] ?? throw scalar.Unknown("parameter", name, defaults.Entries.Select(entry => entry.Key));
            var value = user?[name]?.BoundTo(userScope!) ?? fallback;
            return value.IsNull ? null : value;
        });
    }

    public static bool IsComponentKey(string key) => key is [>= 'A' and <= 'Z', ..];

    /// <summary>Reads "BoxCollider", or "BoxCollider#2" for the second of its type on an object.</summary>
    public static (Type Type, int Index) ReadComponentName(string name, ContentNode place) => name.Split('#') switch
    {
        [var type] => (ContentTypes.Resolve(type, typeof(Component), place), 0),
        [var type, var number] when int.TryParse(number, out var count) && count > 0 =>
            (ContentTypes.Resolve(type, typeof(Component), place), count - 1),
        _ => throw place.Error($"Write '{name}' as a component type, with #2, #3 and so on for further ones."),
    };

    public static AssetLocation LocateTemplate(ContentNode reference)
    {
        var template = reference.Text.StartsWith('#')
            ? Assets.Catalog.Sibling(reference.Text[1..], typeof(Template), reference)
            : Assets.Catalog.Resolve(reference.Text, typeof(Template), reference);
        return template.Type == typeof(Template)
            ? template
            : throw reference.Error($"'{template}' is a {template.Type.Name}, not a template.");
    }

    private static IReadOnlyList<ContentEntry> DefaultsOf(ContentNode template) =>
        (template.IsMap ? template[ParametersKey]?.Entries : null) ?? [];
}
