using Kestrel.Engine.Content;
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;
using Quillmoor;
using Quillmoor.Prompts;
using Quillmoor.Utilities;

namespace Kestrel.BriskHotspots;

/// <summary>The trigger volume of a hotspot: offers it to the player while he stands inside, and hears when he uses it.</summary>
public abstract class InteractionHotspot : ActiveHotspotsView, ITriggerEnterListener, ITriggerExitListener, IMarkerSource
{
    [Stored] private SharedValueSetReference<HotspotModel> _hotspotDataModel = new();
    [Stored] private PromptDefinition _hotspotPromptDef = null!;
    [Stored] private bool _useParentTransformForPrompt = true;
    [Stored] private Transform? _promptLocationTransform;
    [Stored] private string _playerTag = "Player";
    [Stored, FromSameObject] private Collider _trigger = null!;

    private PromptInstanceModel? _hotspotPrompt;
    private SceneObject? _activatorObject;

    // His body may be in the trigger while his feet are not. Dropped there, he could walk right in without entering again.
    private bool _isActivatorTouching;

    public HotspotModel Model { get; private set; } = null!;

    private PromptSystemController Prompts => field ??= PromptSystemController.ForService();

    private Transform PromptAnchor => (_useParentTransformForPrompt ? null : _promptLocationTransform.OrNull()) ?? Transform;

    /// <summary>Looks again at whether the player is inside, for when he may have been moved without the trigger noticing.</summary>
    public void ManualActivationAvailableCheck() => SetActivatorInZone(
        _activatorObject.IsAlive() && (_isActivatorTouching || _trigger.IsPointInside(_activatorObject.Transform.Position)));

    public void OnTriggerEnter(Collider other)
    {
        if (!IsActivator(other))
            return;

        _activatorObject = other.SceneObject;
        SetActivatorTouching(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsActivator(other))
            SetActivatorTouching(false);
    }

    public void OnDrawMarkers(bool isSelected)
    {
        Markers.DrawWireBox(_trigger.Bounds.Center, _trigger.Bounds.Size, Color.Yellow);
        if (_hotspotDataModel.Value is not { ActivationAngle: > 0 and var angle })
            return;

        Markers.Space = Transform;
        Markers.DrawLine(Vector3.Zero, Quaternion.AngleAxis(angle, Vector3.Up) * Vector3.Back, Color.Yellow);
        Markers.DrawLine(Vector3.Zero, Quaternion.AngleAxis(-angle, Vector3.Up) * Vector3.Back, Color.Yellow);
    }

    protected override void OnWake()
    {
        Model = _hotspotDataModel.Value;
        Model.Position = Transform.Position;
        GetComponent<LocationView>()?.LocationModel = Model;
        _trigger.IsTrigger = true;
    }

    protected override void OnEnable()
    {
        Model.OnEnableChange += OnEnableChange;
        HotspotsModel.OnActiveHotspotChanged += OnActiveHotspotChanged;
        HotspotsModel.OnTargetHotspotChanged += UpdatePrompt;
        HotspotsModel.OnHotspotTargetTeleported += OnTargetTeleported;
        HotspotsModel.OnHotspotAvailableChanged += UpdatePrompt;

        // A trigger left on while its hotspot is off would not notice a player who is inside when it is switched on.
        _trigger.Enabled = Model.Enabled;
        ManualActivationAvailableCheck();
    }

    protected override void OnDisable()
    {
        if (!BriskServiceLocator.HasInstance)
            return;

        Model.OnEnableChange -= OnEnableChange;
        HotspotsModel.OnActiveHotspotChanged -= OnActiveHotspotChanged;
        HotspotsModel.OnTargetHotspotChanged -= UpdatePrompt;
        HotspotsModel.OnHotspotTargetTeleported -= OnTargetTeleported;
        HotspotsModel.OnHotspotAvailableChanged -= UpdatePrompt;
        SetActivatorTouching(false);
        HidePrompt();
    }

    /// <summary>The player has used this hotspot. No other can be used until the activation is reported complete.</summary>
    protected abstract void Activate();

    private bool IsActivator(Collider other) => Model.Enabled && other.HasTag(_playerTag);

    private void SetActivatorTouching(bool isTouching)
    {
        _isActivatorTouching = isTouching;
        SetActivatorInZone(isTouching);
    }

    private void SetActivatorInZone(bool isInZone)
    {
        // Triggers report to disabled components too, and a disabled one would never answer a press.
        if (isInZone && Model.Enabled && IsActiveAndEnabled)
            HotspotsController.RegisterModel(Model);
        else
            HotspotsController.UnregisterModel(Model);
    }

    private void UpdatePrompt<T>(T changedValue)
    {
        if (HotspotsController.IsRegistered(Model) && HotspotsController.ShouldShowPrompt(Model))
            _hotspotPrompt ??= Prompts.RequestPromptDisplay(PromptAnchor, _hotspotPromptDef);
        else
            HidePrompt();
    }

    private void HidePrompt()
    {
        if (_hotspotPrompt is not null)
            Prompts.HidePrompt(_hotspotPrompt);

        _hotspotPrompt = null;
    }

    private void OnEnableChange(bool isEnabled)
    {
        SetActivatorInZone(_trigger.IsPointInside(HotspotsModel.PrimaryInteractorPosition));
        UpdatePrompt(isEnabled);
        _trigger.Enabled = isEnabled;
        _isActivatorTouching &= isEnabled;
    }

    private void OnTargetTeleported(Vector3 position) => SetActivatorInZone(_trigger.IsPointInside(position));

    private void OnActiveHotspotChanged(HotspotModel? hotspot)
    {
        if (hotspot == _hotspotDataModel.Value)
            Activate();
    }
}
