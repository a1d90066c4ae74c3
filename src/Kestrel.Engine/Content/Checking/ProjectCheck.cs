namespace Kestrel.Engine.Content;

/// <summary>Finds YAML files that no importer reads, and a first scene that does not exist.</summary>
internal sealed class ProjectCheck : ContentCheck
{
    public override void Run(CheckedContent content)
    {
        foreach (var file in Assets.Catalog.UnclaimedYamlFiles)
        {
            var name = Path.GetFileName(file.Path);
            ContentErrors.Report(
                new ContentNode(file.Path, 0, "").Unknown("kind of file", name[name.IndexOf('.')..], Assets.Catalog.FileExtensions));
        }

        if (Project.FirstScene is { } scene)
            Assets.Catalog.Resolve(scene.Text, typeof(SceneDefinition), scene);
    }
}
