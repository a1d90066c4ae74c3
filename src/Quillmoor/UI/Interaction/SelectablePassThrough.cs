using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.UI.Interaction;

/// <summary>Hands the selection on to another object.</summary>
public sealed class SelectablePassThrough : Behaviour, ISelectHandler, IImported
{
    [Stored] private SceneObject _selectableObject = null!;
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
        if (_selectableObject?.GetComponent<ISelectHandler>() is null)
            Log.Error($"Object {Name} does not implement ISelectHandler", this);
    }

    protected override void OnWake() => _selectHandlers = _selectableObject.GetComponents<ISelectHandler>();

    // The selection cannot be changed from inside a selection event.
    protected override void OnLateUpdate()
    {
        if (!_isSelected)
            return;

        EventSystem.Current?.Select(_selectableObject);
        _isSelected = false;
    }
}
