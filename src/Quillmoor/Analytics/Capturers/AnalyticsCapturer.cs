namespace Quillmoor.Analytics;

/// <summary>Watches some of the models that the analytics service lists, with one handler each.</summary>
public abstract class AnalyticsCapturer
{
    private readonly Dictionary<DataAsset, Action> _removeHandlers = [];

    protected AnalyticsServiceModel Model => field.IsAlive() ? field : field = BriskServiceLocator.Get<AnalyticsServiceModel>();
    protected AnalyticsServiceController Controller => field ??= new AnalyticsServiceController(Model);

    public abstract void Subscribe();

    public virtual void Unsubscribe()
    {
        foreach (var removeHandler in _removeHandlers.Values)
            removeHandler();

        _removeHandlers.Clear();
    }

    /// <returns>False if the model is watched already, and so must not get another handler.</returns>
    protected bool TryWatch(DataAsset watched, Action removeHandler) => _removeHandlers.TryAdd(watched, removeHandler);
}
