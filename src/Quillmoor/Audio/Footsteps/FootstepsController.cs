using Kestrel.BriskActionGraph.Audio;
using TileEditor3D;

namespace Quillmoor;

/// <summary>Chooses the sound of a step, and the label that tells it the surface.</summary>
public sealed class FootstepsController(FootstepModel footstepModel)
{
    public (SFXEventModel? Sound, SFXLabel Label) GetFootstepInfo(SurfaceModel surface, bool run)
    {
        var labels = footstepModel.SurfaceParameterCache;
        if (!labels.TryGetValue(surface, out var label))
            labels[surface] = label = new SFXLabel(FootstepModel.SurfaceTypeAudioParameterName, surface.SfxLabel);

        return (run ? footstepModel.DefaultRunSoundFX : footstepModel.DefaultWalkSoundFX, label);
    }
}
