namespace Kestrel.Engine;

/// <summary>
/// The behaviours that take one kind of update. While it runs, leavers leave a hole and newcomers wait at the end, so any step may
/// enable or disable anything; the list is tidied before the next run.
/// </summary>
internal sealed class StepList(UpdateStep step)
{
    private readonly List<Behaviour?> _members = [];
    private bool _isUntidy;

    public void Add(Behaviour behaviour)
    {
        behaviour.Slots[(int)step] = _members.Count;
        _members.Add(behaviour);
        _isUntidy = true;
    }

    public void Remove(Behaviour behaviour)
    {
        _members[behaviour.Slots[(int)step]] = null;
        _isUntidy = true;
    }

    public void Clear() => _members.Clear();

    public void Run()
    {
        if (_isUntidy)
            Tidy();

        for (int i = 0, count = _members.Count; i < count; i++)
        {
            var behaviour = _members[i];
            try
            {
                behaviour?.RunStep(step);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, behaviour);
            }
        }
    }

    private void Tidy()
    {
        _isUntidy = false;
        _members.RemoveAll(static member => member is null);
        StepScheduler.SortByExecutionOrder(_members!);
        for (var i = 0; i < _members.Count; i++)
            _members[i]!.Slots[(int)step] = i;
    }
}
