using Quillmoor.Player;

namespace Quillmoor.Tutorial;

/// <summary>Follows the player's progress in one tutorial, from before it is shown until it is complete.</summary>
public abstract class TutorialController(TutorialModel model)
{
    protected static TutorialSystemModel Tutorials => BriskServiceLocator.Get<TutorialSystemModel>();

    // Looked up at once, because tracking also stops while the services are being taken down.
    protected PlayerModel Player { get; } = BriskServiceLocator.Get<PlayerService>().CurrentPlayer;

    protected SingleVariableDataModel<bool> IsTouchscreenActive { get; } =
        BriskServiceLocator.Get<InputUtilityServiceModel>().IsTouchscreenActive;

    public abstract void StartTracking();

    /// <summary>Runs every frame while the tutorial is active and not complete.</summary>
    public abstract void UpdateTracking();

    public abstract void StopTracking();

    public abstract void ActivateTutorial();

    public virtual void MarkAsComplete()
    {
        model.IsTutorialComplete.Value = true;
        StopTracking();
    }

    public virtual void Reset() => model.IsTutorialComplete.Value = false;
}
