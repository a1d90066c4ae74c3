using System.Collections;

namespace Kestrel.Timers;

/// <summary>Timers that are updated in the order that they were started. Changes asked for during an update follow it, in order.</summary>
public sealed class TimerCollection : ITimer, IEnumerable<ITimer>
{
    private readonly List<ITimer> _timers = [];
    private readonly List<ITimer> _toRemove = [];
    private bool _inUpdate;
    private Action? _lateAction;

    public int Count => _timers.Count;

    public bool IsActive(ITimer t) => _timers.Contains(t);

    public void Start(ITimer t)
    {
        if (_inUpdate)
            _lateAction += () => Start(t);
        else if (!IsActive(t))
            _timers.Add(t);
    }

    public void Stop(ITimer t)
    {
        if (!_inUpdate)
            _timers.Remove(t);
        else if (IsActive(t))
            _lateAction += () => Stop(t);
    }

    public void StopAll()
    {
        if (_inUpdate)
            _lateAction += StopAll;
        else
            _timers.Clear();
    }

    public bool Update(float dt)
    {
        _inUpdate = true;
        try
        {
            foreach (var timer in _timers)
            {
                if (!timer.Update(dt))
                    _toRemove.Add(timer);
            }
        }
        finally
        {
            // Even after a failing timer: else a finished timer would complete again, and while updates keep failing
            // no stop or start would ever land.
            _inUpdate = false;
            ApplyChanges();
        }

        return Count > 0;
    }

    public IEnumerator<ITimer> GetEnumerator() => _timers.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void ApplyChanges()
    {
        foreach (var finished in _toRemove)
            _timers.Remove(finished);

        _toRemove.Clear();
        var requests = _lateAction;
        _lateAction = null;
        requests?.Invoke();
    }
}
