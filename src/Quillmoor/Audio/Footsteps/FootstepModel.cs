using Kestrel.BriskActionGraph.Audio;
using Quillmoor.AnimationEvents;
using TileEditor3D;

namespace Quillmoor;

/// <summary>What a character's steps sound like, and the signal of its clips that says a foot is down.</summary>
public sealed class FootstepModel : BaseDataModel
{
    public const string SurfaceTypeAudioParameterName = "SurfaceType";

    [Stored] private SFXEventModel? _defaultWalkSoundFX;
    [Stored] private SFXEventModel? _defaultRunSoundFX;
    [Stored] private AnimationEventModel _footStepAnimationEvent = null!;

    public SFXEventModel? DefaultWalkSoundFX => _defaultWalkSoundFX;
    public SFXEventModel? DefaultRunSoundFX => _defaultRunSoundFX;
    public AnimationEventModel FootStepAnimationEvent => _footStepAnimationEvent;
    public Dictionary<SurfaceModel, SFXLabel> SurfaceParameterCache { get; } = [];
}
