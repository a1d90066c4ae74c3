/*
 * Holds the stored data of one tutorial and builds the controller that tracks it. The completion
 * flag is a data model of its own, so controllers, views and graph requirements can read it or
 * listen to it. Derived models add the settings that their controllers need.
 */
using Kestrel.Engine.Localization;
using Kestrel.InputSystem;

namespace Quillmoor.Tutorial;

/// <summary>A control to teach, the first time that it matters.</summary>
public class TutorialModel : BaseDataModel
{
    [Stored] private TutorialType _tutorialType;
    [Stored] private SingleVariableDataModel<bool> _isTutorialComplete = null!;
    [Stored] private InputActionDefinition _inputDefinition = null!;
    [Stored] private LocalizedString _tutorialText = new();

    public enum TutorialType
    {
        Movement,
        Run,
        QuestLog,
    }

    public SingleVariableDataModel<bool> IsTutorialComplete => _isTutorialComplete;

    public InputActionDefinition InputDefinition => _inputDefinition;

    /// <summary>
    /// Virtual so that a model can choose its words at each read, as the run tutorial does from the
    /// control scheme in use.
    /// </summary>
    public virtual LocalizedString TutorialText => _tutorialText;

    /// <summary>
    /// The stored type and the class of the model must agree: Movement on a plain TutorialModel
    /// fails its guard, falls to the default and gives null. Run has no guard, as its controller
    /// takes the base model. Callers must handle null.
    /// </summary>
    public TutorialController? CreateController()
    {
        switch (_tutorialType)
        {
            case TutorialType.Movement when this is MovementTutorialModel movement:
                return new MovementTutorialController(movement);
            case TutorialType.Run:
                return new RunTutorialController(this);
            case TutorialType.QuestLog when this is QuestLogTutorialModel questLog:
                return new QuestLogTutorialController(questLog);
            // Also a type whose model is of another kind, whose controller would have no settings to read.
            default:
                Log.Error(
                    "Invalid Tutorial Type for this model! Ensure you have created an appropriate controller script "
                    + "and added an extra case in the CreateController function",
                    this);
                return null;
        }
    }
}

/// <summary>A shared tutorial.</summary>
public sealed class SharedTutorialModel : SharedVariable<TutorialModel>;
