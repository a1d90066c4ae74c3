/*
 * Changes only flags on the model, whose change events tell listeners what to do.
 */
namespace Quillmoor.Cutscenes;

/// <summary>Starts and stops one cutscene's timeline.</summary>
public sealed class CutsceneController(CutsceneModel model)
{
    public void PlayCutscene()
    {
        model.IsPlaying = true;
        model.MainCameraEnabled.Value = false;
    }

    public void StopCutscene()
    {
        model.MainCameraEnabled.Value = true;
        // Set before IsPlaying falls, so listeners to the end of play already find the cutscene
        // complete.
        model.IsComplete = true;
        model.IsPlaying = false;
    }

    public void ResetCutscene()
    {
        model.IsPlaying = false;
        model.IsComplete = false;
    }
}
