using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.UI.Interaction;

/// <summary>Hands the selection on to another object.</summary>
public sealed class SelectablePassThrough : Behaviour, ISelectHandler, IImported
{
    [Stored] private SceneObject? _selectableObject;
    private List<ISelectHandler> _selectHandlers = [];
    private bool _isSelected;

    public void OnSelect(UIEventData eventData)
    {
        _isSelected = true;
        foreach (var handler in _selectHandlers)
            handler.OnSelect(eventData);
    }

    void IImported.OnImported(ImportInfo info)
    {
        if (_selectableObject is null || _selectableObject.GetComponent<ISelectHandler>() is not null)
            return;

        Log.Error($"Object {Name} does not implement ISelectHandler", this);
        _selectableObject = null;
    }

    protected override void OnWake() => _selectHandlers = _selectableObject?.GetComponents<ISelectHandler>() ?? [];

    // The selection cannot be changed from inside a selection event.
    protected override void OnLateUpdate()
    {
        if (!_isSelected)
            return;

        // Without a target the selection stays here, rather than being dropped.
        if (_selectableObject.IsAlive())
            EventSystem.Current?.Select(_selectableObject);

        _isSelected = false;
    }
}
