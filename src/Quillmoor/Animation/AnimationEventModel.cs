using Kestrel.AddressableData;

namespace Quillmoor.AnimationEvents;

/// <summary>One kind of signal that a clip can give, such as a footfall. Signals match only when they are the same asset.</summary>
public sealed class AnimationEventModel : BaseDataModel;
