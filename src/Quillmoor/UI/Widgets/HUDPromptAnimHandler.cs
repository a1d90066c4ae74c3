/*
 * Mirrors a boolean model into an animator parameter for as long as the component is enabled.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;

namespace Quillmoor.UI;

/// <summary>Has a HUD button draw attention to itself while a flag is set.</summary>
public sealed class HUDPromptAnimHandler : Behaviour
{
    [Stored] private BooleanDataModel _shouldAttract = null!;
    [Stored, FromSameObject] private Animator _animator = null!;
    /// <summary>
    /// It is written with SetBool, so the animator needs a boolean parameter of this name, not a
    /// trigger.
    /// </summary>
    [Stored] private string _attractTriggerName = "Attract";

    protected override void OnEnable()
    {
        _shouldAttract.ValueChanged += SetAttract;
        // Changes made while disabled were not heard, so the current value is copied now.
        SetAttract(_shouldAttract.Value);
    }

    protected override void OnDisable() => _shouldAttract.ValueChanged -= SetAttract;

    private void SetAttract(bool shouldAttract) => _animator.SetBool(_attractTriggerName, shouldAttract);
}
