using Kestrel.Engine.Animation;

namespace Kestrel.BriskActionGraph;

/// <summary>A shared animator.</summary>
public sealed class SharedAnimator : SharedVariable<Animator>;

/// <summary>Cross-fades an object's animator to a state, over a fraction of the state's length.</summary>
[OneLine("sceneObject", "clipName", "transitionTime")]
public sealed class AnimatorPlayClipNode : ComponentNode<Animator>
{
    [Stored] private SharedString _clipName = new();
    [Stored] private SharedFloat _transitionTime = new();
    [Stored] private SharedInt _layerIndex = new();

    protected override void Perform(Animator animator) =>
        animator.CrossFade(_clipName.Value, _transitionTime.Value, _layerIndex.Value);
}

/// <summary>Sets a trigger of an object's animator.</summary>
[OneLine("sceneObject", "triggerName")]
public sealed class AnimatorSetTriggerNode : ComponentNode<Animator>
{
    [Stored] private SharedString _triggerName = new();

    protected override void Perform(Animator animator) => animator.SetTrigger(_triggerName.Value);
}

/// <summary>Takes back a trigger that an object's animator has not used yet.</summary>
[OneLine("sceneObject", "triggerName")]
public sealed class AnimatorResetTriggerNode : ComponentNode<Animator>
{
    [Stored] private SharedString _triggerName = new();

    protected override void Perform(Animator animator) => animator.ResetTrigger(_triggerName.Value);
}

/// <summary>Sets a bool parameter of an object's animator.</summary>
[OneLine("sceneObject", "boolName", "boolValue")]
public sealed class AnimatorSetBoolNode : ComponentNode<Animator>
{
    [Stored] private SharedString _boolName = new();
    [Stored] private SharedBool _boolValue = new();

    protected override void Perform(Animator animator) => animator.SetBool(_boolName.Value, _boolValue.Value);
}

/// <summary>Sets a float parameter of an object's animator.</summary>
[OneLine("sceneObject", "floatName", "floatValue")]
public sealed class AnimatorSetFloatNode : ComponentNode<Animator>
{
    [Stored] private SharedString _floatName = new();
    [Stored] private SharedFloat _floatValue = new();

    protected override void Perform(Animator animator) => animator.SetFloat(_floatName.Value, _floatValue.Value);
}

/// <summary>Sets an integer parameter of an object's animator.</summary>
[OneLine("sceneObject", "intName", "intValue")]
public sealed class AnimatorSetIntNode : ComponentNode<Animator>
{
    [Stored] private SharedString _intName = new();
    [Stored] private SharedInt _intValue = new();

    protected override void Perform(Animator animator) => animator.SetInt(_intName.Value, _intValue.Value);
}
