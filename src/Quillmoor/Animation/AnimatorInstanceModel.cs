using Kestrel.AddressableData;

namespace Quillmoor.AnimationEvents;

/// <summary>Stands for one animated object, so that data can listen to its signals without a reference into a scene.</summary>
public sealed class AnimatorInstanceModel : BaseDataModel
{
    public event Action<AnimationEventModel>? OnAnimationInstanceFired;

    internal void Fire(AnimationEventModel signal) => OnAnimationInstanceFired?.Invoke(signal);
}
