using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;

namespace Quillmoor.Minigames.Portcullis;

// Building the puzzle and clearing it away.
public sealed partial class PortcullisView
{
    private readonly List<GearView> _spawnedGears = [];

    private SelectionGuide? _selectionGuideInstance;
    private GearPreview? _previewInstance;
    private Material? _loadedPreviewMaterial;
    private RectTransform? _controlPromptsInstance;

    protected override void SetupMinigame(bool setup)
    {
        base.SetupMinigame(setup);
        if (setup && !Model.IsCompleted)
            BuildPuzzle().Forget();
    }

    protected override void CleanupMinigame()
    {
        DragAndDrop.CancelDrag();
        base.CleanupMinigame();
        MinigameController.ReturnAllGears();
        MinigameController.SetPreviewGear(null);

        // The diorama may go before the gate is up, and the next visit must not find the train running.
        MinigameController.StopAllSpins();
        Portcullis.IsActivationSuccessful = false;

        RefreshPrompts();
        Destroy(_selectionGuideInstance?.SceneObject);
        Destroy(_previewInstance?.SceneObject);
        Destroy(_controlPromptsInstance?.SceneObject);
        _spawnedGears.ForEach(static view => Destroy(view.SceneObject));
        _spawnedGears.Clear();
    }

    private async Task BuildPuzzle()
    {
        MinigameController.InitialiseBounds(Transform.Position);
        MinigameController.InitialiseStaticGears(_startGearLocation.Position, _endGearLocation.Position);
        _canPlayMinigame = MinigameController.AreAllGearsAcquired();
        await SetupUI();
        await SetupStash();
        RefreshPrompts();
        if (!_canPlayMinigame)
            return;

        await SetupPreviewGear();
        SetupNavigation();
        _sfxController.TryPlayOneShot(Portcullis.EnterMinigameSFX);
    }

    private async Task SetupUI()
    {
        if (_canPlayMinigame)
        {
            var guide = await AddToLayer(Portcullis.SelectionGuideTemplate, Portcullis.UILayer);
            _selectionGuideInstance = guide?.GetComponent<SelectionGuide>();
        }

        _controlPromptsInstance = await AddToLayer(Portcullis.MinigameHUD, Portcullis.UILayer);
    }

    private async Task SetupStash()
    {
        if (Portcullis.AllGears.Count == 0 || _stashSlots.Count != Portcullis.AllGears.Count)
        {
            Log.Error("Invalid Number of Gears and Stash Spots", this);
            return;
        }

        var template = await LoadWhileAlive<GearView>(Portcullis.BaseGearTemplate);
        var placementEffect = await LoadWhileAlive<SceneObject>(Portcullis.GearPlacementVFX);
        MinigameController.InitialiseDynamicGears();
        _stashSlots.ForEach(static place => place.InitialiseStashSlot());
        foreach (var gear in Portcullis.AllGears)
        {
            var view = Instantiate(template, gear.StashedPosition, Quaternion.Identity, Transform);
            view.Name = gear.Name;
            view.Model = gear;
            view.PlacementVFXTemplate = placementEffect;
            view.OnSlottingComplete += _ => RefreshPreview();
            _spawnedGears.Add(view);
        }
    }

    private async Task SetupPreviewGear()
    {
        var template = await LoadWhileAlive<GearPreview>(Portcullis.GearPreviewTemplate);
        _loadedPreviewMaterial ??= await LoadWhileAlive<Material>(Portcullis.GearPreviewMaterial);
        _previewInstance = Instantiate(template);
        _previewInstance.PreviewMaterial = _loadedPreviewMaterial;
    }

    private void SetupNavigation()
    {
        _gearSlots.ForEach(static peg => peg.IsAvailable = true);
        RefreshSelectables();
    }
}
