namespace Kestrel.Engine.Tweening;

/// <summary>Moves one property of one object from the value it has when the tween begins to an end value.</summary>
public abstract class ValueTween : Tweener
{
    private readonly (EngineObject Target, string Name) _property;
    private EaseKind _ease = EaseKind.OutQuad;
    private bool _hasBegun;

    private protected ValueTween(EngineObject target, string property, float duration)
    {
        _property = (target, property);
        Duration = MathF.Max(0, duration);
    }

    public override float Duration { get; }

    internal override bool HasLostTarget => !_property.Target.IsAlive();

    public ValueTween Eased(EaseKind ease)
    {
        _ease = ease;
        return this;
    }

    private protected abstract void ReadStart();

    private protected abstract void Write(float progress);

    private protected override void Seek(float time)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            Tweens.Writers[_property] = this;
            ReadStart();
        }

        // A tween that lost its property to a newer one still runs out its time, since others may be waiting for it.
        if (IsWriter)
            Write(time >= Duration - TimeTolerance ? 1 : _ease.Evaluate(time / Duration));
    }

    // A looping value tween repeats from the value it first began at, but the leg of a looping sequence reads it anew.
    private protected override void OnRewound() => _hasBegun &= !IsLeg;

    private protected override void OnEnded()
    {
        if (IsWriter)
            Tweens.Writers.Remove(_property);
    }

    private bool IsWriter => Tweens.Writers.GetValueOrDefault(_property) == this;
}

internal sealed class ValueTween<T>(
    EngineObject target, string property, float duration, Func<T> read, Action<T, float> write)
    : ValueTween(target, property, duration) where T : struct
{
    private T _start;

    private protected override void ReadStart() => _start = read();

    private protected override void Write(float progress) => write(_start, progress);
}
