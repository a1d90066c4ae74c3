using Newtonsoft.Json;

namespace Kestrel.BriskActionGraph.StatTypes;

/// <summary>How much a count has grown since the tracker was started.</summary>
public sealed class IntTrackerStat : IntStat
{
    [Stored] private IntStat _targetIntStat = null!;

    [JsonProperty, ShowNonSerializedProperty("StartValue")] public int StartValue { get; private set; }
    [JsonProperty, ShowNonSerializedProperty("IsTracking")] public bool IsTracking { get; private set; }

    public void StartTracking()
    {
        StartValue = _targetIntStat.Value;
        Value = 0;
        IsTracking = true;
        Follow(true);
    }

    public override void Init()
    {
        StartValue = 0;
        IsTracking = false;
    }

    public override void AfterLoad()
    {
        base.AfterLoad();
        Follow(IsTracking);
    }

    public override void ResetAfterPlayInEditor() => Init();

    protected override void OnDisable()
    {
        Follow(false);
        base.OnDisable();
    }

    private void Follow(bool follow)
    {
        _targetIntStat?.ValueChanged -= OnTargetChanged;
        if (follow)
            _targetIntStat?.ValueChanged += OnTargetChanged;
    }

    private void OnTargetChanged(int value)
    {
        // A load may fill this tracker before its target, and only says afterwards that it is over.
        if (IsTracking)
            Value = value - StartValue;
    }
}
