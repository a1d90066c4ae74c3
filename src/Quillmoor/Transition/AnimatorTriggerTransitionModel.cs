using Quillmoor.AnimationEvents;

namespace Quillmoor.Transitions;

/// <summary>A transition played by an animation, which says when it is over. It cannot run in reverse.</summary>
public sealed class AnimatorTriggerTransitionModel : TransitionModel
{
    [Stored] private string _animationTriggerName = "";
    [Stored] private AnimationEventModel _animationEventModel = null!;
    [Stored] private AnimatorInstanceModel _animatorInstanceModel = null!;

    public string AnimationTriggerName => _animationTriggerName;
    public AnimationEventModel AnimationEventModel => _animationEventModel;
    public AnimatorInstanceModel AnimatorInstanceModel => _animatorInstanceModel;
}
