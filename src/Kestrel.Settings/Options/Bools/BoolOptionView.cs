namespace Kestrel.SettingsToolkit;

/// <summary>The base of the views of a bool option. A step in either direction flips the value.</summary>
public abstract class BoolOptionView : DiscreteOptionView<bool>
{
    protected BoolOptionModel BoolOptionModel { get; private set; } = null!;

    public virtual void InitializeController(BoolOptionModel option)
    {
        BoolOptionModel = option;
        Show(option);
    }

    protected void FlipValue() => OnMenuValueChanged(!OptionController.GetMenuValue());

    protected override void PopulateUI() { }

    protected override void IncrementValue() => FlipValue();

    protected override void DecrementValue() => FlipValue();
}
