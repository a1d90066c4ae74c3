namespace Kestrel.Engine.Tweening;

/// <summary>Tweens, pauses and callbacks played in order. It may still be added to while it plays.</summary>
public sealed class TweenSequence : Tweener
{
    private readonly List<(float Start, Tweener Tween)> _legs = [];
    private float _duration;
    private float _lastAppendedAt;

    internal TweenSequence()
    {
    }

    public override float Duration => _duration;

    internal override bool HasLostTarget => _legs.Exists(static leg => leg.Tween.HasLostTarget);

    /// <summary>Plays the tween after everything added so far.</summary>
    public TweenSequence Append(Tweener tween)
    {
        _lastAppendedAt = _duration;
        return Join(tween);
    }

    /// <summary>Plays the tween alongside the one appended last.</summary>
    public TweenSequence Join(Tweener tween)
    {
        tween.IsLeg = true;
        _legs.Add((_lastAppendedAt, tween));
        _duration = MathF.Max(_duration, _lastAppendedAt + tween.Duration);
        return this;
    }

    public TweenSequence Wait(float seconds)
    {
        _lastAppendedAt = _duration;
        _duration += MathF.Max(0, seconds);
        return this;
    }

    public TweenSequence Call(Action callback) => Append(new TweenSequence().OnComplete(callback));

    private protected override void Seek(float time)
    {
        // Indexed, because a callback may add legs.
        for (var i = 0; i < _legs.Count && IsPlaying; i++)
        {
            var (start, tween) = _legs[i];
            if (time >= start - TimeTolerance)
                tween.AdvanceTo(MathF.Max(0, time - start));
        }
    }

    private protected override void OnRewound() => _legs.ForEach(static leg => leg.Tween.Rewind());

    private protected override void OnEnded() => _legs.ForEach(static leg => leg.Tween.Stop());
}
