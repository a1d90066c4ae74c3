using Kestrel.AddressableData;
using Kestrel.BriskServices;
using static Kestrel.AddressableData.AddressableData;

namespace Kestrel.Testing;

/// <summary>
/// An engine test with the data layer's resources and none of the game's models. Add models under "Data/World/" or "Settings/"
/// with <c>AddContent</c>, then call <see cref="StartData"/> and <see cref="StartServices"/>; again after a relaunch.
/// </summary>
public abstract class DataTest : EngineTest
{
    protected const string Profile = "Profile0";

    protected DataTest()
    {
        AddContent("project.yaml", "{ locales: [en, es-US], tags: [Player], labels: { Data: [Data], Settings: [Settings] } }");
        CopyGameFile("Resources/AddressableRoots.asset.yaml");
        CopyGameFile("Resources/Persistent/PersistentSerialisationSettings.asset.yaml");
        CopyGameFile("Data/World/RuntimeSaveDataCache.asset.yaml");
        AddContent(
            "Resources/AddressableDataSettings.asset.yaml",
            "AddressableDataSettings: { version: '1.0', paths: [World/, AssetObjectCache/, Settings/] }");
    }

    protected static string SaveFilePath => SaveFolder + GetFilenameForProfileID(Profile);

    /// <summary>Puts up a service locator that holds these services, woken and enabled.</summary>
    protected static BriskServiceLocator StartServices(params BriskServiceModel[] services) =>
        Spawn<BriskServiceLocator>(locator => StoredFields.Of(locator.GetType())
            .Single(stored => stored.Key == "services").Info.SetValue(locator, services.ToList()));

    /// <summary>Initialises the data layer and builds both trees.</summary>
    protected void StartData()
    {
        World.KeepAcrossLoads(Spawn<AddressableLabelLookup>().SceneObject);
        AddressableData.AddressableData.Init();
        Await(InitSettings());
        Await(InitGame());
    }

    protected void SaveGame() => Assert.True(Await(SaveGameData(Profile, "20250621T16:00:00Z", frameBudget: 0)));

    protected void LoadGame() => Await(LoadGameData(Profile));

    /// <summary>Quits, starts again and loads what was last saved. Assets must be looked up anew.</summary>
    protected void RelaunchAndLoad()
    {
        Relaunch();
        StartData();
        LoadGame();
    }

    /// <summary>Adds one file of the game's own content.</summary>
    protected void CopyGameFile(string path) => AddContent(path, File.ReadAllBytes(Path.Combine(GameContentFolder, path)));
}
