/*
 * Writes the counter's value into the label at each change, and once on enabling, since changes
 * made while it was disabled went unheard.
 */
using Kestrel.Engine.Text;

namespace Quillmoor.UI;

/// <summary>Shows a counter's value as it changes.</summary>
public sealed class StaticCounterWidget : Behaviour
{
    [Stored] private IntegerDataModel _variable = null!;
    [Stored] private TextLabel _textField = null!;

    protected override void OnEnable()
    {
        _variable.ValueChanged += Show;
        Show(_variable.Value);
    }

    protected override void OnDisable() => _variable.ValueChanged -= Show;

    private void Show(int value) => _textField.Text = $"{value}";
}
