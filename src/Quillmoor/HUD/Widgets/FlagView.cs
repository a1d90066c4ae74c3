namespace Quillmoor.HUD;

/// <summary>A view that shows one flag: when it is enabled, and at every change.</summary>
public abstract class FlagView : Behaviour
{
    protected abstract SingleVariableDataModel<bool> Flag { get; }

    protected override void OnEnable()
    {
        Flag.ValueChanged += Apply;
        Apply(Flag.Value);
    }

    protected override void OnDisable() => Flag.ValueChanged -= Apply;

    protected abstract void Apply(bool value);
}
