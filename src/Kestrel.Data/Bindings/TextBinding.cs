using Kestrel.Engine.Text;

namespace Kestrel.Bindings;

/// <summary>Shows the source in a label, through a format such as "{0:F1}" when one is given.</summary>
public class TextBinding : BindingBehaviour
{
    [Stored] private TextLabel _text = null!;
    [Stored] private string _format = "";

    /// <summary>Shows the source's current value now, without waiting for it to change.</summary>
    public override void Refresh() => base.Refresh();

    protected override void SetupBindingTarget(Binding binding)
    {
        binding.Converter = Format;
        binding.SetTarget(_text, nameof(TextLabel.Text), refresh: false);
    }

    private string? Format(object? value) =>
        value is null ? "" : _format.Length == 0 ? value.ToString() : string.Format(_format, value);
}

/// <summary>A <see cref="TextBinding"/> whose format carries markup tags. One kind of label serves both.</summary>
public sealed class RichTextBinding : TextBinding;
