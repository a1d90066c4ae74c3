using Kestrel.Engine.Content;

namespace Kestrel.Testing;

// Content that a test adds is there again after a relaunch.
public abstract partial class EngineTest
{
    private readonly List<Action> _contentSteps = [];
    private int _inlineFiles;

    /// <summary>The repository's content folder. Give it to the host in <see cref="CreateHost"/> to start the game itself.</summary>
    protected static string GameContentFolder => ContentFolder.Find() ?? throw new DirectoryNotFoundException("No content folder.");

    /// <summary>Makes the repository's content loadable, without starting its first scene.</summary>
    protected void UseGameContent() => KeepDoing(() => Assets.AddFolder(GameContentFolder));

    /// <summary>Adds a file such as "Data/Flags.assets.yaml".</summary>
    protected void AddContent(string path, string text) => KeepDoing(() => Assets.AddFile(path, text));

    protected void AddContent(string path, byte[] bytes) => KeepDoing(() => Assets.AddFile(path, bytes));

    /// <summary>Loads an asset from the text of a file of some kind.</summary>
    protected T LoadAsset<T>(string yaml, string extension = ".asset.yaml") where T : class =>
        Assets.Load<T>(AddInline(yaml, extension));

    /// <summary>Puts a live copy of a template, given as text, into the active scene.</summary>
    protected SceneObject SpawnTemplate(string yaml, Transform? parent = null) =>
        LoadAsset<Template>(yaml, ".template.yaml").Instantiate(parent);

    /// <summary>Adds a scene, given as text, to those that are loaded.</summary>
    protected Scene LoadScene(string yaml) => SceneLoader.Load(AddInline(yaml, ".scene.yaml"), LoadSceneMode.Additive)!;

    protected T Await<T>(AssetHandle<T> load) => Await(load.Task);

    protected void Await(AssetHandle load) => Await(load.Completion);

    private string AddInline(string yaml, string extension)
    {
        var address = $"Inline{++_inlineFiles}";
        AddContent(address + extension, yaml);
        return address;
    }

    private void KeepDoing(Action step)
    {
        _contentSteps.Add(step);
        step();
    }
}
