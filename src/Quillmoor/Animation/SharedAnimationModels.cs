namespace Quillmoor.AnimationEvents;

/// <summary>A shared animation signal.</summary>
public sealed class SharedAnimationEventModel : SharedVariable<AnimationEventModel>;

/// <summary>A shared animated object.</summary>
public sealed class SharedAnimatorInstanceModel : SharedVariable<AnimatorInstanceModel>;
