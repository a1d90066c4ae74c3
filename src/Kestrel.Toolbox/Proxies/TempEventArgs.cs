/*
 * Create reuses an idle instance or makes one, and Release empties it and puts it back, so a
 * holder must not use it afterwards. Both share one stack, which is touched only under its lock.
 */
namespace Kestrel;

/// <summary>Pooled event arguments that carry one value. Any thread may create them, and each is to be released once.</summary>
public sealed class TempEventArgs : EventArgs
{
    private const int DefaultCacheLimit = 100;

    private static readonly Stack<TempEventArgs> Idle = [];

    private TempEventArgs()
    {
    }

    public static int CacheLimit { get; set; } = DefaultCacheLimit;

    public object? Value { get; private set; }

    public static TempEventArgs Create(object? value)
    {
        TempEventArgs? args;
        lock (Idle)
            Idle.TryPop(out args);

        args ??= new TempEventArgs();
        args.Value = value;
        return args;
    }

    public static void Release(TempEventArgs e)
    {
        lock (Idle)
        {
            // A full pool leaves the instance to the garbage collector. A limit of 0 keeps none.
            if (Idle.Count >= CacheLimit)
                return;

            e.Value = null;
            Idle.Push(e);
        }
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        CacheLimit = DefaultCacheLimit;
        lock (Idle)
            Idle.Clear();
    }
}
