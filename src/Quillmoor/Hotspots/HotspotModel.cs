using Quillmoor;

namespace Kestrel.BriskHotspots;

/// <summary>One thing in the world that the player can use. Whether it is switched on is saved.</summary>
public sealed class HotspotModel : LocationModel
{
    [Stored] private bool _startingValue = true;
    [Stored] private float _activationLookAtAngle;
    [Stored] private InteractionType _interactionType;

    [JsonProperty] private bool _enabled;

    public event Action<bool>? OnEnableChange;

    public bool StartingValue => _startingValue;

    /// <summary>Among several, the player must face it within so many degrees. At 0 he need not face it at all.</summary>
    public float ActivationAngle => _activationLookAtAngle;

    public InteractionType InteractionType => _interactionType;

    public bool Enabled
    {
        get => _enabled;
        set => Change.Set(ref _enabled, value, OnEnableChange);
    }

    public override void ResetAfterPlayInEditor() => _enabled = _startingValue;

    protected override void OnEnable() => _enabled = _startingValue;
}

/// <summary>A shared hotspot.</summary>
public sealed class SharedHotspotModel : SharedVariable<HotspotModel>;
