namespace Kestrel.Engine.Tweening;

/// <summary>
/// Something that plays over time: one changing value, or a sequence of them. It is playing from the moment it is made and
/// takes its first step at the next tween update, so it can be configured after the call that made it.
/// </summary>
public abstract class Tweener
{
    private const int Forever = -1;

    // Frame times are summed in single precision, so a whole number of frames can fall a hair short of the duration.
    private protected const float TimeTolerance = 1e-5f;

    private Action? _completed;
    private float _elapsed;
    private int _loopsLeft = 1;

    private protected Tweener() => Tweens.Add(this);

    /// <summary>Seconds that one loop takes.</summary>
    public abstract float Duration { get; }

    /// <summary>False once it has completed or been stopped.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal bool IsUnscaled { get; set; }

    /// <summary>True when a sequence drives it, rather than the frame loop.</summary>
    internal bool IsLeg { get; set; }

    internal abstract bool HasLostTarget { get; }

    /// <summary>Ends it where it stands. Completion handlers do not run.</summary>
    public void Stop()
    {
        IsPlaying = false;
        OnEnded();
    }

    /// <summary>Jumps to the end, running the callbacks on the way and then the completion handlers.</summary>
    public void Complete()
    {
        _loopsLeft = 1;
        Advance(float.PositiveInfinity);
    }

    internal void AddCompletionHandler(Action handler) => _completed += handler;

    internal void SetLoops(int? count) => _loopsLeft = count is { } loops ? Math.Max(1, loops) : Forever;

    internal void Advance(float deltaTime)
    {
        if (IsPlaying && HasLostTarget)
            Stop();

        _elapsed += deltaTime;
        while (IsPlaying)
        {
            Seek(_elapsed);
            if (!IsPlaying || _elapsed < Duration - TimeTolerance)
                return;

            // An endless loop that takes no time would never give the frame back.
            if (_loopsLeft == 1 || Duration <= 0)
            {
                Stop();
                _completed?.Invoke();
                return;
            }

            if (_loopsLeft != Forever)
                _loopsLeft--;
            _elapsed = MathF.Max(0, _elapsed - Duration);
            OnRewound();
        }
    }

    /// <summary>Drives a leg to a time counted from its start. A leg plays once for each loop of its sequence.</summary>
    internal void AdvanceTo(float time)
    {
        _loopsLeft = 1;
        _elapsed = time;
        Advance(0);
    }

    internal void Rewind()
    {
        IsPlaying = true;
        OnRewound();
    }

    private protected abstract void Seek(float time);

    private protected abstract void OnRewound();

    private protected abstract void OnEnded();
}

/// <summary>Options that any tween or sequence takes. Each returns what it was given, so that they chain.</summary>
public static class TweenerOptions
{
    extension<T>(T tween) where T : Tweener
    {
        /// <summary>Keeps playing while the game is paused. In a sequence, only the sequence's own choice counts.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Plays the given number of times in all, or without end.</summary>
        public T Looped(int? count = null)
        {
            tween.SetLoops(count);
            return tween;
        }

        public T OnComplete(Action handler)
        {
            tween.AddCompletionHandler(handler);
            return tween;
        }
    }
}
