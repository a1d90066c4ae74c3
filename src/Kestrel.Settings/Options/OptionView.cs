namespace Kestrel.SettingsToolkit;

/// <summary>A view that edits its option's value.</summary>
public abstract class OptionView<T> : OptionViewBase, IChangeableValue
{
    [Stored] private EventList _onValueChangedEvent = new();

    /// <summary>Raised for every value that the control reports, after the option's own listeners have seen it.</summary>
    public EventList OnValueChangedEvent => _onValueChangedEvent;

    protected OptionController<T> OptionController { get; private set; } = null!;

    public void InitializeController(OptionModel<T> optionModel)
    {
        OptionModel = optionModel;
        OptionController = new OptionController<T>(optionModel);
    }

    public virtual void OnMenuValueChanged(T value)
    {
        OptionController.SetMenuValue(value);
        _onValueChangedEvent.Invoke();
    }

    public virtual void TryIncrementValue()
    {
        if (IsInteractable)
            IncrementValue();
    }

    public virtual void TryDecrementValue()
    {
        if (IsInteractable)
            DecrementValue();
    }

    protected abstract void IncrementValue();

    protected abstract void DecrementValue();
}
