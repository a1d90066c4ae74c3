using Kestrel.AddressableData;

namespace Quillmoor.AnimationEvents;

/// <summary>Stands for one animated object, so that data can listen to its signals without a reference into a scene.</summary>
public sealed class AnimatorInstanceModel : BaseDataModel
{
    /// <summary>A plain list of handlers, raised by the listener beside the animator for each of its signals.</summary>
    public Action<AnimationEventModel>? OnAnimationInstanceFired;
}
