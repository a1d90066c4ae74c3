/*
 * Runs the tutorial system: on enabling, it makes a controller for each listed tutorial, starts
 * tracking and puts the panel on its layer. All of them are tracked from then on, but only the
 * active one gets updates. A completion stops that tutorial's controller and clears it from show,
 * and the last one disables this component. OnDisable then undoes what OnEnable set up.
 */
using Kestrel.UI;

namespace Quillmoor.Tutorial;

/// <summary>Owns the tutorials' controllers and their panel, and switches itself off when there is nothing left to teach.</summary>
public sealed class TutorialSystemView : Behaviour
{
    private readonly Dictionary<TutorialModel, TutorialController> _controllerLookup = [];
    /// <summary>
    /// Keeps each lambda, because only the same delegate can be unsubscribed later.
    /// </summary>
    private readonly Dictionary<TutorialModel, Action<bool>> _eventLookup = [];

    [Stored] private TutorialSystemModel _model = null!;

    private TutorialView? _tutorialView;

    private TutorialSystemController Controller => field ??= new TutorialSystemController(_model);

    protected override void OnEnable()
    {
        Controller.SetActiveTutorial(null);

        // Before anything is begun: a panel made after switching off would stay for good, with nothing to take it away.
        if (Controller.AreAllTutorialsComplete())
        {
            Enabled = false;
            return;
        }

        _model.OnActiveTutorialChanged += OnActiveTutorialChanged;
        foreach (var tutorial in _model.Tutorials)
        {
            // Subscribed before the controller is made, so a tutorial without one still leaves the
            // screen when it is completed.
            tutorial.IsTutorialComplete.ValueChanged += _eventLookup[tutorial] = isComplete => OnCompleteChanged(tutorial, isComplete);
            if (tutorial.CreateController() is not { } controller)
                continue;

            _controllerLookup[tutorial] = controller;
            controller.StartTracking();
        }

        var layers = new UILayerSystemController(BriskServiceLocator.Get<UILayerSystemModel>());
        _tutorialView = layers.InstantiateItemOnLayer(_model.UILayer, _model.TutorialTemplate);
    }

    protected override void OnDisable()
    {
        _model.OnActiveTutorialChanged -= OnActiveTutorialChanged;
        foreach (var (tutorial, handler) in _eventLookup)
        {
            tutorial.IsTutorialComplete.ValueChanged -= handler;
            ControllerOf(tutorial)?.StopTracking();
        }

        _eventLookup.Clear();
        _controllerLookup.Clear();
        // The panel is null if OnEnable returned early.
        if (_tutorialView.IsAlive())
            Destroy(_tutorialView.SceneObject);
    }

    protected override void OnUpdate()
    {
        if (_model.ActiveTutorial is { IsTutorialComplete.Value: false } tutorial)
            ControllerOf(tutorial)?.UpdateTracking();
    }

    private TutorialController? ControllerOf(TutorialModel? tutorial) =>
        tutorial is null ? null : _controllerLookup.GetValueOrDefault(tutorial);

    private void OnActiveTutorialChanged(TutorialModel? tutorial) => ControllerOf(tutorial)?.ActivateTutorial();

    private void OnCompleteChanged(TutorialModel tutorial, bool isComplete)
    {
        // When a controller completes itself, setting the flag leads here before its own
        // MarkAsComplete has returned, and StopTracking then runs again from there. Each
        // StopTracking must therefore bear repeated calls. The flag is already true when
        // MarkAsComplete sets it here, and the code relies on that raising no second event.
        if (isComplete && ControllerOf(tutorial) is { } controller)
        {
            controller.StopTracking();
            controller.MarkAsComplete();
        }

        if (_model.ActiveTutorial == tutorial)
            Controller.SetActiveTutorial(null);

        if (Controller.AreAllTutorialsComplete())
            Enabled = false;
    }
}
