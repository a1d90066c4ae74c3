/*
 * Holds a list of flag models that AddModel keeps free of duplicates, and raises SetChanged when a
 * model joins or leaves, not when a flag's value changes.
 */
namespace Kestrel.BriskActionGraph;

/// <summary>A set of flags that belong together.</summary>
public sealed class BooleanSetDataModel : BaseDataModel
{
    [Stored] private List<BooleanDataModel> _set = [];

    public event Action<BooleanSetDataModel>? SetChanged;

    /// <summary>
    /// Hands out the list itself, so a change made directly to it raises no SetChanged.
    /// </summary>
    public List<BooleanDataModel> Set => _set;

    public void AddModel(BooleanDataModel model)
    {
        if (_set.Contains(model))
            return;

        _set.Add(model);
        SetChanged?.Invoke(this);
    }

    public void RemoveModel(BooleanDataModel model)
    {
        if (_set.Remove(model))
            SetChanged?.Invoke(this);
    }
}
