/*
 * Builds the gear puzzle when setup is signalled on an uncompleted model, and takes it apart again
 * on cleanup. BuildPuzzle works in a fixed order: bounds and the two static gears, the check for
 * missing gears, the UI, the stash, and then, for a full set only, the preview and the first
 * selection. The guide, preview and gear views made here are used by the selection and button code
 * of the same class. Cleanup first puts the model back in order, then destroys the scene objects.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;

namespace Quillmoor.Minigames.Portcullis;

// Building the puzzle and clearing it away.
public sealed partial class PortcullisView
{
    /// <summary>
    /// Place looks up a gear's view here by its model, so cleanup must empty the list or destroyed
    /// views would be found on the next visit.
    /// </summary>
    private readonly List<GearView> _spawnedGears = [];

    private SelectionGuide? _selectionGuideInstance;
    private GearPreview? _previewInstance;
    /// <summary>
    /// Cleanup leaves this set, so a later visit reuses the material while the preview itself is
    /// made anew.
    /// </summary>
    private Material? _loadedPreviewMaterial;
    private RectTransform? _controlPromptsInstance;

    protected override void SetupMinigame(bool setup)
    {
        base.SetupMinigame(setup);
        // Nothing waits for the build, so frames can pass while the guide and the preview are
        // still null. HasSelection stays false until the preview exists.
        if (setup && !Model.IsCompleted)
            BuildPuzzle().Forget();
    }

    protected override void CleanupMinigame()
    {
        DragAndDrop.CancelDrag();
        base.CleanupMinigame();
        MinigameController.ReturnAllGears();

        // The next visit's preview is a new one, and would never be told of a gear left standing in the model.
        MinigameController.SetPreviewGear(null);

        // The diorama may go before the gate is up, and the next visit must not find the train running.
        MinigameController.StopAllSpins();
        Portcullis.IsActivationSuccessful = false;

        // Must run before the HUD is destroyed, because RefreshPrompts reaches into it for the
        // tutorial timer.
        RefreshPrompts();
        Destroy(_selectionGuideInstance?.SceneObject);
        Destroy(_previewInstance?.SceneObject);
        Destroy(_controlPromptsInstance?.SceneObject);
        foreach (var view in _spawnedGears)
        {
            // Needed for a gear whose slotting had not finished. For the others, removing a
            // handler that is not there does nothing.
            view.OnSlottingComplete -= OnPlacedGearSlotted;
            Destroy(view.SceneObject);
        }

        _spawnedGears.Clear();

        // The gears are back in the stash; the next visit equips one afresh, and so shows it selected.
        _equippedGear = null;
    }

    private async Task BuildPuzzle()
    {
        MinigameController.InitialiseBounds(Transform.Position);
        MinigameController.InitialiseStaticGears(_startGearLocation.Position, _endGearLocation.Position);
        // Has to be known before SetupUI, which makes the guide only for a playable board.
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

    public async Task SetupUI()
    {
        if (_canPlayMinigame)
        {
            var guide = await AddToLayer(Portcullis.SelectionGuideTemplate, Portcullis.UILayer);
            _selectionGuideInstance = guide?.GetComponent<SelectionGuide>();
        }

        _controlPromptsInstance = await AddToLayer(Portcullis.MinigameHUD, Portcullis.UILayer);
    }

    public async Task SetupStash()
    {
        // Slots and gears are paired one to one: 5 gears with 4 slots logs the error and spawns no
        // views.
        if (Portcullis.AllGears.Count == 0 || _stashSlots.Count != Portcullis.AllGears.Count)
        {
            Log.Error("Invalid Number of Gears and Stash Spots", this);
            return;
        }

        var template = await LoadWhileAlive<GearView>(Portcullis.BaseGearTemplate);
        var placementEffect = await LoadWhileAlive<SceneObject>(Portcullis.GearPlacementVFX);
        foreach (var gear in Portcullis.AllGears)
        {
            var view = Instantiate(template, gear.StashedPosition, Quaternion.Identity, Transform);
            view.Name = gear.Name;
            view.Model = gear;
            view.PlacementVFXTemplate = placementEffect;
            _spawnedGears.Add(view);
        }

        MinigameController.InitialiseDynamicGears();
        _stashSlots.ForEach(static place => place.InitialiseStashSlot());
    }

    public async Task SetupPreviewGear()
    {
        var template = await LoadWhileAlive<GearPreview>(Portcullis.GearPreviewTemplate);
        _loadedPreviewMaterial ??= await LoadWhileAlive<Material>(Portcullis.GearPreviewMaterial);
        _previewInstance = Instantiate(template);
        _previewInstance.PreviewMaterial = _loadedPreviewMaterial;
    }

    public void SetupNavigation()
    {
        if (_gearSlots.Count > 0)
        {
            _gearSlots.ForEach(static peg => peg.IsAvailable = true);
            // Sets the field and not the property, which would play the select sound if a gear
            // were in hand. RefreshPreview below does the drawing instead.
            _currentNavigation = _gearSlots[0];
            _selectionGuideInstance?.SelectionPosition = _currentNavigation.Model.Position;
        }

        // Works only once the preview exists, since the EquippedGear setter returns early without
        // it.
        if (!DragAndDrop.IsPlayedByHand && Portcullis.StashedGears.Count > 0)
            EquippedGear = Portcullis.StashedGears[^1];

        RefreshPreview();
    }
}
