using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Tweening;

namespace Quillmoor.Minigames.Portcullis;

/// <summary>A see-through copy of the gear in hand, over its peg or under the finger, tinted by whether it would fit.</summary>
public sealed class GearPreview : Behaviour
{
    private const float ShrinkTime = 0.2f;

    [Stored] private PortcullisModel _model = null!;
    private SceneObject? _gearGraphic;
    private Tweener? _glide;
    private int _latestRequest;

    public Material PreviewMaterial { get; set; } = null!;

    private DragAndDropSystemModel DragSystem => field ??= BriskServiceLocator.Get<DragAndDropSystemModel>();

    public void ToggleValidPlacement(bool valid) => PreviewMaterial.Color = valid ? _model.ValidColor : _model.InvalidColor;

    protected override void OnEnable()
    {
        _model.OnPreviewChanged += OnPreviewChanged;
        _model.OnApplyPreview += OnApplyPreview;
        _model.OnDiscardPreview += OnDiscardPreview;
        _model.OnPreviewPositionChanged += OnPreviewPositionChanged;

        // A later visit's preview would wait at the origin while the chosen peg stays the one the model already holds.
        Transform.Position = _model.CurrentPreviewPosition;
    }

    protected override void OnDisable()
    {
        _model.OnPreviewChanged -= OnPreviewChanged;
        _model.OnApplyPreview -= OnApplyPreview;
        _model.OnDiscardPreview -= OnDiscardPreview;
        _model.OnPreviewPositionChanged -= OnPreviewPositionChanged;

        // The gear in the preview outlives it, and would go on tinting the material for a preview that is gone.
        OnDiscardPreview(_model.CurrentPreviewGear);
    }

    public void OnApplyPreview(GearModel? gear) => gear?.OnTargetSlotValidChanged += ToggleValidPlacement;

    public void OnDiscardPreview(GearModel? gear) => gear?.OnTargetSlotValidChanged -= ToggleValidPlacement;

    public void OnPreviewChanged() => ShowGear(_model.CurrentPreviewGear).Forget();

    private async Task ShowGear(GearModel? gear)
    {
        // Only the latest request keeps its copy: a gear shown, taken away and shown again would otherwise be drawn twice.
        var request = ++_latestRequest;

        // After a drag the keys take over again, and they show the gear at its true size.
        Transform.TweenScale(DragSystem.IsDragging ? 0 : 1, ShrinkTime);
        Assets.ReleaseInstance(_gearGraphic);
        _gearGraphic = null;
        if (gear is null)
            return;

        var graphic = await gear.GearTemplate.InstantiateAsync(Transform);
        if (request != _latestRequest || !this.IsAlive())
        {
            Assets.ReleaseInstance(graphic);
            return;
        }

        _gearGraphic = graphic;
        graphic.Transform.Rotation = GearView.GraphicRotation;
        foreach (var renderer in graphic.GetComponentsInChildren<Renderer>(includeInactive: true))
            renderer.Material = PreviewMaterial;

        ToggleValidPlacement(gear.IsTargetSlotValid);
        if (DragSystem.CurrentSelectable is PortcullisDragAndDropSelectable dragged)
            Transform.TweenScale(dragged.MiniatureScale, dragged.ScaleTweenTime);
    }

    public void OnPreviewPositionChanged(Vector3 position)
    {
        _glide?.Stop();

        // An empty preview has nothing to glide, and would fly the next gear in from where it was left, at first from far off.
        if (DragSystem.IsDragging || _model.CurrentPreviewGear is null)
            Transform.Position = position;
        else
            _glide = Transform.TweenPosition(position, _model.PreviewGearMoveTime);
    }
}
