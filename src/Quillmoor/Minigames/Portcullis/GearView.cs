/*
 * Follows one gear's model and shows its state in the scene. When the model's listeners are added,
 * the graphic starts loading in the background and the current state is applied; when they are
 * removed, the graphic and its assets go again. Each loaded material's own colour is kept, so that
 * the highlight of a selected gear can be undone. The end of a move plays the placement sound and
 * effect and reports a slotted gear, while turning is done frame by frame from the model's spin
 * velocity.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Tweening;
using Kestrel.UI.Utility;

namespace Quillmoor.Minigames.Portcullis;

/// <summary>Draws a loose gear, lights it up while it is selected and turns it while it is driven.</summary>
public sealed class GearView : MinigameSlottedSelectableView
{
    private static readonly ShaderProperty Multiply = "_Multiply";

    private readonly Dictionary<Material, Color> _materialDefaults = [];
    private readonly SFXEventController _sfxController = new();

    [Stored] private Color _tempHighlightColor = new(1, 0, 1, 1);
    private GearModel? _gear;
    private GearController? _gearController;

    public event Action<GearView>? OnSlottingComplete;

    /// <summary>Gears are modelled facing +z, and the board faces +x.</summary>
    public static Quaternion GraphicRotation => Quaternion.AngleAxis(90, Vector3.UnitY);

    /// <summary>
    /// Cached by the first read that finds a GearModel; until then each read tries again. After
    /// that, a change of Model is not followed.
    /// </summary>
    public GearModel? Gear => _gear ??= Model as GearModel;
    public SceneObject? PlacementVFXTemplate { get; set; }
    public SceneObject? GearGraphic { get; private set; }

    protected override GearController Controller => _gearController ??= new GearController(Gear!);

    protected override void AddModelListeners()
    {
        base.AddModelListeners();
        if (Gear is not { } gear)
            return;

        gear.OnSpinningChanged += OnSpinningChanged;
        // Not awaited: the lines below may run before there is a graphic, so nothing here may
        // count on GearGraphic being set.
        CreateGearGraphic(gear).Forget();
        OnStateChange(gear.CurrentState);
        IsTweenInProgress = false;
    }

    protected override void RemoveModelListeners()
    {
        base.RemoveModelListeners();
        Gear?.OnSpinningChanged -= OnSpinningChanged;
        ClearGearGraphic();
    }

    protected override void OnUpdate()
    {
        // Scaled by frame time, so the speed does not hang on the frame rate: a velocity of 50
        // over a frame of 0.02 seconds turns the gear by 1.
        if (Gear is { IsSpinning: true } gear)
            Transform.Rotate(PortcullisModel.MinigameForward, gear.SpinVelocity * Clock.DeltaTime);
    }

    protected override void TweenComplete()
    {
        base.TweenComplete();
        if (Gear is not { } gear)
            return;

        if (gear.CurrentState != MinigameDynamicSelectableState.Selected)
            _sfxController.TryPlayOneShot(gear.PlacementSFX);

        // Only a gear that ends its move on a peg gets the effect and is reported; one back in the
        // stash gets just the sound.
        if (gear.CurrentState == MinigameDynamicSelectableState.Slotted)
        {
            if (PlacementVFXTemplate.IsAlive())
                Instantiate(PlacementVFXTemplate, Transform);

            OnSlottingComplete?.Invoke(this);
        }

        UpdateRenderers();
    }

    public async Task CreateGearGraphic(GearModel gear)
    {
        if (!gear.IsGearAcquired)
            return;

        var template = await LoadAssetReference<SceneObject>(gear.GearTemplate);
        // A view switched off while loading has already cleared its graphic: one made now would stay beside the next.
        if (gear != Gear || !IsActiveAndEnabled)
        {
            ReleaseLoadedAsset(gear.GearTemplate);
            return;
        }

        GearGraphic = Instantiate(template, Transform);
        GearGraphic.Transform.Rotation = GraphicRotation;
        foreach (var renderer in GearGraphic.GetComponentsInChildren<Renderer>())
        {
            var material = renderer.OwnMaterial;
            // A material without the property is remembered as white, the value it is then given
            // whenever the gear is not selected.
            _materialDefaults[material] = material.Properties.Has(Multiply) ? material.Properties.GetColor(Multiply) : Color.White;
        }
    }

    public void ClearGearGraphic()
    {
        Destroy(GearGraphic);
        GearGraphic = null;
        _materialDefaults.Clear();
        ReleaseAssets();
    }

    public void UpdateRenderers()
    {
        var isSelected = Gear!.CurrentState == MinigameDynamicSelectableState.Selected;
        foreach (var (material, colour) in _materialDefaults)
            material.Properties.Set(Multiply, isSelected ? _tempHighlightColor : colour);
    }

    private void OnSpinningChanged(bool isSpinning)
    {
        // Starting needs no step here, since OnUpdate reads IsSpinning itself. On stopping, the
        // model's rotation is passed as an angle about the X axis: 30 becomes (30, 0, 0).
        if (!isSpinning)
            Transform.TweenRotationBy(PortcullisModel.MinigameForward * Gear!.CurrentRotation, Gear.GearMoveTime);
    }
}

/// <summary>A reference to a template with a gear view on its root.</summary>
public sealed class AssetReferenceGearView : ComponentReference<GearView>
{
    public AssetReferenceGearView()
    {
    }

    public AssetReferenceGearView(string guid) : base(guid)
    {
    }
}
