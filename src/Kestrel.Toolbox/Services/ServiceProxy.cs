namespace Kestrel;

/// <summary>An asset that stands for whichever service is registered under <typeparamref name="T"/>.</summary>
public class ServiceProxy<T> : DataAsset, IProxy where T : class, IService
{
    public bool QueriesTarget => false;

    public Type GetTargetType() => typeof(T);

    public object? GetTarget() => Services.Get<T>();

    public object? GetTarget(object? arg) => GetTarget();
}
