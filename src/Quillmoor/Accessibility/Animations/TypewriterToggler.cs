/*
 * Stops a typewriter from typing while a shared boolean is true, listening to that boolean only
 * between enable and disable.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Text;

namespace Quillmoor.Accessibility;

/// <summary>Shows typed text all at once while interface animations are skipped.</summary>
public sealed class TypewriterToggler : Behaviour
{
    [Stored] private SingleVariableDataModel<bool> _shouldSkipUIAnimations = null!;
    [Stored, FromSameObject] private Typewriter _typewriter = null!;

    protected override void OnEnable()
    {
        _shouldSkipUIAnimations.ValueChanged += SetSkipping;
        // The event reports only later changes, so the present value is applied by hand at each
        // enable.
        SetSkipping(_shouldSkipUIAnimations.Value);
    }

    protected override void OnDisable() => _shouldSkipUIAnimations.ValueChanged -= SetSkipping;

    private void SetSkipping(bool shouldSkip) => _typewriter.TypingEnabled = !shouldSkip;
}
