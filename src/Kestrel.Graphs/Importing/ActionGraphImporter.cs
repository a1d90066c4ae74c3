using Kestrel.Engine.Content;

namespace Kestrel.BriskActionGraph;

/// <summary>Reads a graph file into a model, which holds the graph, its variables and its nodes as parts.</summary>
internal sealed class ActionGraphImporter : Importer<ActionGraphModel>
{
    private const string VariablesKey = "variables";
    private const string NodesKey = "nodes";
    private const string VariablesPart = "Variables";
    private const string KindPrefix = "Shared";

    public override string Extension => ".graph.yaml";

    public override string CollectionExtension => ".graphs.yaml";

    /// <summary>The variables of the graph that a reader is reading, or null outside a graph file.</summary>
    public static SharedVariableDefinitionSet? VariablesOf(ContentReader reader) =>
        reader.Context.FindSubAsset(VariablesPart) as SharedVariableDefinitionSet;

    protected override ActionGraphModel Import(ImportContext context)
    {
        EnsureAssetCache();
        var model = context.Create<ActionGraphModel>();
        var graph = model.Graph = AddPart<ActionGraph>(context, "Graph", context.Name);
        graph.graphGUID = context.Location.Identifier;
        graph.VariableSet = AddPart<SharedVariableDefinitionSet>(context, VariablesPart, $"{context.Name} {VariablesPart}");
        graph.VariableSet.SetNonSaveable();

        ReadVariables(graph.VariableSet, context.Node[VariablesKey]?.Entries ?? [], context.Reader);
        context.Reader.ReadFields(model, context.Node.Without(VariablesKey, NodesKey));
        new GraphScript(graph, context).Read(context.Node.Require(NodesKey));
        return model;
    }

    /// <summary>No variable set is ready before the cache is. Content that has none gets one for as long as the game runs.</summary>
    private static void EnsureAssetCache()
    {
        if (AssetObjectCache.SerializationSafeInstance is null)
            (Assets.TryLoad<AssetObjectCache>(AssetObjectCache.Path) ?? DataAsset.Create<AssetObjectCache>()).CheckInstance();
    }

    private static T AddPart<T>(ImportContext context, string partName, string name) where T : DataAsset
    {
        var part = context.CreateSubAsset<T>(partName);
        part.Name = name;
        return part;
    }

    private static void ReadVariables(SharedVariableDefinitionSet set, IReadOnlyList<ContentEntry> entries, ContentReader reader)
    {
        foreach (var (name, declaration) in entries)
        {
            var variable = CreateVariable(declaration.Single().KeyNode);
            variable.Name = name;
            set.AddVariable(variable);
        }

        // A default may lead to a file that leads back here, and that file must find every variable declared.
        set.FinishOnceAssetsAreKnown();
        foreach (var (name, declaration) in entries)
        {
            var variable = set.GetVariable(name)!;
            if (declaration.Single().Value is { IsEmpty: false } value)
                ContentErrors.Guard(value, () => set.SetVariableDefaultValue(variable, reader.Read(value, variable.GetValueType())));
        }

        set.OnBeforeWrite();
    }

    private static SharedVariable CreateVariable(ContentNode kind)
    {
        if (!ContentTypes.Exists(KindPrefix + kind.Text, typeof(SharedVariable)))
        {
            var kinds = TypeRegistry.Current.ConcreteTypesOf(typeof(SharedVariable));
            throw kind.Unknown("variable kind", kind.Text, kinds.Select(type => type.Name.Replace(KindPrefix, "")));
        }

        return (SharedVariable)Activator.CreateInstance(ContentTypes.Resolve(KindPrefix + kind.Text, typeof(SharedVariable), kind))!;
    }
}
