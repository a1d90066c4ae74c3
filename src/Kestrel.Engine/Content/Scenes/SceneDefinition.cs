namespace Kestrel.Engine.Content;

/// <summary>Stands for a scene file. Its objects are built afresh by each load through <see cref="SceneLoader"/>.</summary>
public sealed class SceneDefinition : DataAsset
{
    private sealed class SceneImporter : Importer<SceneDefinition>
    {
        public override string Extension => ".scene.yaml";

        protected override SceneDefinition Import(ImportContext context) => context.Create<SceneDefinition>();
    }
}
