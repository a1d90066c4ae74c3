namespace Kestrel.Engine.UI;

/// <summary>Hears that its object has become the selected one.</summary>
public interface ISelectHandler
{
    void OnSelect(UIEventData eventData);
}

/// <summary>Hears that its object is no longer the selected one.</summary>
public interface IDeselectHandler
{
    void OnDeselect(UIEventData eventData);
}

/// <summary>Hears the confirm input while its object is selected.</summary>
public interface ISubmitHandler
{
    void OnSubmit(UIEventData eventData);
}

/// <summary>Hears the cancel input while its object is selected.</summary>
public interface ICancelHandler
{
    void OnCancel(UIEventData eventData);
}

/// <summary>Hears navigation steps while its object is selected.</summary>
public interface IMoveHandler
{
    void OnMove(MoveEventData eventData);
}
