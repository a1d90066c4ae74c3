namespace Kestrel.Engine.UI;

/// <summary>A control that does one thing when clicked, tapped or confirmed.</summary>
public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    [Stored] private EventList _onClick = new();

    public EventList OnClick => _onClick;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (TakesInput)
            _onClick.Invoke();
    }

    public void OnSubmit(UIEventData eventData)
    {
        if (!TakesInput)
            return;

        FlashPressed().Forget();
        _onClick.Invoke();
    }
}
