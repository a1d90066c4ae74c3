/*
 * Runs the start-up as one asynchronous chain: locales, spinner, data layer, then
 * SceneSystemController.SetUp. Each step waits for the one before, and the spinner stays up until
 * SetUp is done.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Localization;
using Quillmoor.Localisation;

namespace Quillmoor.Scenes;

/// <summary>Brings the game up from the boot scene: languages, the data layer, the services and the main menu.</summary>
public sealed class SceneSystemBootloaderView : Behaviour
{
    [Stored] private AssetReference<SceneSystemModel> _buildSceneSystemModel = new();
    [Stored] private AssetReference<SupportedLocalesProviderProvider> _supportedLocalesProvider = new();
    [Stored] private AssetReference<SceneObject> _loadingSpinner = new();
    [Stored] private AssetReference<LoaderFactory> _loaderFactory = new();

    protected override void OnStart() => Boot().Forget();

    private async Task Boot()
    {
        Localizer.AvailableLocales = (await _supportedLocalesProvider.LoadAssetAsync()).CreateProvider();

        var spinner = await _loadingSpinner.InstantiateAsync();
        // Keeps the spinner from going down with the boot scene, should that be unloaded before
        // SetUp returns.
        World.KeepAcrossLoads(spinner);

        // Set before Init, so that initialisation already sees this build's version.
        AddressableDataSettings.Instance.Version = App.Version;
        AddressableData.Init();

        await new SceneSystemController(await _buildSceneSystemModel.LoadAssetAsync()).SetUp();
        Destroy(spinner);
    }
}
