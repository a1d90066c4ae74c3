namespace Kestrel.SettingsToolkit;

/// <summary>The base of the views of a multiple-choice option. Steps wrap round at both ends.</summary>
public abstract class MultipleChoiceOptionView : DiscreteOptionView<int>
{
    protected MultipleChoiceOptionModel MultipleChoiceOptionModel { get; private set; } = null!;

    private int Index => OptionController.GetMenuValue();

    private int LastIndex => MultipleChoiceOptionModel.Options.Count - 1;

    public virtual void InitializeController(MultipleChoiceOptionModel option)
    {
        MultipleChoiceOptionModel = option;
        Show(option);
    }

    /// <summary>The lookups of the choices' texts, in order.</summary>
    protected List<Task<string>> GetOptionsTasks() =>
        MultipleChoiceOptionModel.Options.ConvertAll(name => Task.FromResult(name.Text));

    protected override void IncrementValue() => StepTo(Index < LastIndex ? Index + 1 : 0);

    protected override void DecrementValue() => StepTo(Index > 0 ? Index - 1 : LastIndex);

    // A value outside the names steps to the nearest end: stepping on from it would show nothing, and upwards never reach one.
    private void StepTo(int index)
    {
        if (LastIndex >= 0)
            OnMenuValueChanged(Math.Clamp(index, 0, LastIndex));
    }
}
