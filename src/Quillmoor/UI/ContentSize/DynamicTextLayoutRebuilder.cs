/*
 * Marks its own rectangle for layout on enabling, and its parent's on each later change of the
 * label's text.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;

namespace Quillmoor.UI;

/// <summary>Has a label's parent laid out again whenever the label's text changes.</summary>
public sealed class DynamicTextLayoutRebuilder : Behaviour
{
    [Stored, FromSameObject] private TextLabel _text = null!;

    public TextLabel Text => _text;

    protected override void OnEnable()
    {
        TextLabel.TextChanged += OnTextChanged;
        UILayout.MarkForRebuild(Transform as RectTransform);
    }

    /// <summary>
    /// The event is static and would otherwise keep this component referenced and called.
    /// </summary>
    protected override void OnDisable() => TextLabel.TextChanged -= OnTextChanged;

    private void OnTextChanged(TextLabel label)
    {
        // Every label raises the same event, so the others are filtered out.
        if (label == _text)
            UILayout.MarkForRebuild(label.Transform.Parent as RectTransform);
    }
}
