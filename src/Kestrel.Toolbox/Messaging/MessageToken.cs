namespace Kestrel.Utils;

/// <summary>Receivers that were found once. They are all called, even those disabled or destroyed since.</summary>
public sealed class MessageToken<T>(T[] targets) where T : class
{
    private readonly T[] _targets = targets ?? throw new ArgumentNullException(nameof(targets));

    public int Count => _targets.Length;

    public void Invoke(Action<T> functor) => Invoke(Messaging.Checked(functor), Messaging.Call);

    public void Invoke<TArg>(TArg arg, Action<T, TArg> functor)
    {
        ArgumentNullException.ThrowIfNull(functor);
        foreach (var target in _targets)
            functor(target, arg);
    }
}
