/*
 * Forwards a deselect event to the handlers on a target object, which are collected once on
 * waking, so handlers added to the target later are not told.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.UI.Interaction;

/// <summary>Tells another object when this one loses the selection.</summary>
public sealed class DeselectablePassThrough : Behaviour, IDeselectHandler, IImported
{
    [Stored] private SceneObject? _selectableObject;
    private List<IDeselectHandler> _deselectHandlers = [];

    public void OnDeselect(UIEventData eventData)
    {
        foreach (var handler in _deselectHandlers)
            handler.OnDeselect(eventData);
    }

    void IImported.OnImported(ImportInfo info)
    {
        // An unset target is accepted; one without a deselect handler is logged and dropped, which
        // leaves the handler list empty on waking.
        if (_selectableObject is null || _selectableObject.GetComponent<IDeselectHandler>() is not null)
            return;

        Log.Error($"Object {Name} does not implement IDeselectHandler", this);
        _selectableObject = null;
    }

    protected override void OnWake() => _deselectHandlers = _selectableObject?.GetComponents<IDeselectHandler>() ?? [];
}
