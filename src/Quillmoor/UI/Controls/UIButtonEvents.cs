using Kestrel.Engine.UI;

namespace Quillmoor.UI;

/// <summary>Lets content answer a control's gaining and losing the selection.</summary>
public sealed class UIButtonEvents : Behaviour, ISelectHandler, IDeselectHandler
{
    public EventList OnSelected = new();
    public EventList OnDeselected = new();

    public void OnSelect(UIEventData eventData) => OnSelected.Invoke();

    public void OnDeselect(UIEventData eventData) => OnDeselected.Invoke();
}
