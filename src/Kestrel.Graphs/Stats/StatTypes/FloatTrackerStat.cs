using System.ComponentModel;
using Newtonsoft.Json;

namespace Kestrel.BriskActionGraph.StatTypes;

/// <summary>How much a float stat has grown since the tracker was started.</summary>
public sealed class FloatTrackerStat : FloatStat
{
    [Stored] private FloatStat _targetFloatStat = null!;
    [JsonProperty] private float _startValue;

    [JsonProperty, ShowNonSerializedProperty("IsTracking")] public bool IsTracking { get; private set; }

    public void StartTracking()
    {
        _startValue = _targetFloatStat.Value;
        Value = 0;
        IsTracking = true;
        Follow(true);
    }

    public override void Init() => Value = 0;

    public override void AfterLoad()
    {
        base.AfterLoad();
        Follow(IsTracking);
    }

    public override void ResetAfterPlayInEditor() => _startValue = 0;

    protected override void OnDisable()
    {
        base.OnDisable();
        Follow(false);
    }

    private void Follow(bool follow)
    {
        _targetFloatStat?.PropertyChanged -= OnTargetChanged;
        if (follow)
            _targetFloatStat?.PropertyChanged += OnTargetChanged;
    }

    private void OnTargetChanged(object? sender, PropertyChangedEventArgs change)
    {
        // A load may fill this tracker before its target, and only says afterwards that it is over.
        if (IsTracking && change.PropertyName == nameof(Value))
            Value = _targetFloatStat.Value - _startValue;
    }
}
