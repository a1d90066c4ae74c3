namespace Kestrel.Engine.Content;

/// <summary>Reads a tree of scene objects into a template.</summary>
internal sealed class TemplateImporter : Importer<Template>
{
    public override string Extension => ".template.yaml";

    public override string CollectionExtension => ".templates.yaml";

    protected override Template Import(ImportContext context)
    {
        // The whole tree exists before any field is read, so an asset that it refers to may refer back to its components.
        var template = context.Create<Template>();
        var builder = new ObjectBuilder(context);
        template.Root = builder.AddTree(context.Name, context.Node, parent: null);
        Assets.Register(template.Root, context, innerPath: "");
        builder.ReadAll();
        return template;
    }
}
