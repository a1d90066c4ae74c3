namespace Kestrel.Engine;

/// <summary>Something that a coroutine yields to wait for. Derive from it for a wait with a test of its own.</summary>
public class CoroutineWait
{
    protected CoroutineWait()
    {
    }

    public static CoroutineWait PhysicsStep { get; } = new() { Phase = WaitPhase.PhysicsStep };

    public static CoroutineWait EndOfFrame { get; } = new() { Phase = WaitPhase.EndOfFrame };

    /// <summary>Asked once a frame, after the updates.</summary>
    public virtual bool KeepWaiting => false;

    internal WaitPhase Phase { get; private init; } = WaitPhase.Frame;

    public static SecondsWait Seconds(float seconds) => new(seconds, isUnscaled: false);

    public static SecondsWait RealSeconds(float seconds) => new(seconds, isUnscaled: true);

    public static CoroutineWait Until(Func<bool> condition) => new ConditionWait(condition);

    private sealed class ConditionWait(Func<bool> condition) : CoroutineWait
    {
        public override bool KeepWaiting => !condition();
    }
}

/// <summary>A wait that is counted from each yield, so one instance can be yielded again and again.</summary>
public sealed class SecondsWait(float duration, bool isUnscaled) : CoroutineWait
{
    public float Duration => duration;

    public bool IsUnscaled => isUnscaled;
}
