using Kestrel.Engine.Content;
using Kestrel.UI;
using Quillmoor.Cutscenes;
using Quillmoor.HUD;
using Quillmoor.Scenes;
using static Kestrel.BriskServices.BriskServiceLocator;

namespace Quillmoor;

/// <summary>Shows the loading screen, and loads the world behind it.</summary>
public sealed class LoadingScreenController(LoadingScreenModel model)
{
    /// <returns>The screen, or null when its layer refuses it.</returns>
    public LoadingScreenView? ShowLoadingScreen()
    {
        model.HasFailed = false;
        model.IsLoading = true;
        model.IsReadyToLoadData = false;
        var layers = new UILayerSystemController(Get<UILayerSystemModel>());
        return layers.InstantiateItemOnLayer(model.LoadingUILayer, model.LoadingUITemplate);
    }

    public void NotifyFadeInComplete() => model.IsReadyToLoadData = true;

    public void SetDataLoadComplete(bool isComplete) => model.IsDataLoadComplete = isComplete;

    public void SetTargetRegion(RegionModel? targetRegion) => model.TargetRegion = targetRegion ?? model.InitialRegion;

    public float GetLoadingProgress(AreaLoaderView areaLoaderView) => areaLoaderView.GetLoadingProgress(model);

    public Task LoadAsync(AreaLoaderView areaLoaderView)
    {
        QuillmoorDebugLog.DebugLog("LoadingScreenController: Starting loading");
        model.IsLoading = true;
        Assets.BackgroundLoadingPriority = LoadingPriority.High;
        return areaLoaderView.LoadCurrentRegion(model);
    }

    /// <summary>Brings in the player and the HUD.</summary>
    public async Task FinishLoading()
    {
        model.IsLoading = false;
        QuillmoorDebugLog.DebugLog("LoadingScreenController: Unloading loading scene");
        var phases = Get<LoaderFactory>().SceneSystemModel;
        await new SceneSystemController(phases).MoveToPhase(phases.GamePlayingPhase);

        var hud = HUDServiceController.ForService();
        hud.ShowDefaultGameHUD();
        if (!Get<CutsceneSystemModel>().IsCutsceneActive)
            hud.ShowHUD();

        Assets.BackgroundLoadingPriority = LoadingPriority.Normal;
    }

    /// <summary>Ends a load that cannot go on, so that nobody waits for it and the screen goes away.</summary>
    public void AbandonLoading()
    {
        model.HasFailed = true;
        model.IsLoading = false;
        Assets.BackgroundLoadingPriority = LoadingPriority.Normal;
    }
}
