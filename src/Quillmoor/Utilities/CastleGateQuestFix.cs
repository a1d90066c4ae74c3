using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;

namespace Quillmoor.Utilities;

/// <summary>Opens a gate as it wakes when a flag says that it should be open, whatever its saved animation says.</summary>
// After the animator, whose own wake would drop the trigger.
[ExecutionOrder(1)]
public sealed class CastleGateQuestFix : Behaviour
{
    [Stored] private BooleanDataModel _variable = null!;
    [Stored] private string _gateTrigger = "";
    [Stored, FromSameObject] private Animator _animator = null!;

    protected override void OnWake()
    {
        if (_variable.Value)
            _animator.SetTrigger(_gateTrigger);
    }
}
