namespace Quillmoor.Timing;

/// <summary>How fast game time passes: 0 while the game is paused.</summary>
public sealed class TimeScaleModel : BaseDataModel
{
    [Stored] private float _timeScale = 1;

    public event Action<float>? OnTimeScaleChanged;

    public float TimeScale
    {
        get => _timeScale;
        set => Change.Set(ref _timeScale, value, OnTimeScaleChanged, Change.IsWithinSmallestFloat);
    }
}

/// <summary>Changes a <see cref="TimeScaleModel"/>.</summary>
public sealed class TimeScaleController(TimeScaleModel model)
{
    public void SetTimeScale(float newTimeScale) => model.TimeScale = newTimeScale;
}
