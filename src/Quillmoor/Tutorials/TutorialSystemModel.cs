/*
 * Keeps the service's shared state, namely the active tutorial and a refresh request, and raises
 * events when they are set to something new. TutorialSystemController is a thin layer over it with
 * no state of its own, so callers can make one whenever they need it.
 */
using Kestrel.UI;

namespace Quillmoor.Tutorial;

/// <summary>The tutorial service: all tutorials, and the one on show.</summary>
public sealed class TutorialSystemModel : BriskServiceModel
{
    [Stored] private List<TutorialModel> _tutorials = [];
    [Stored] private TutorialView _tutorialTemplate = null!;
    [Stored] private UILayerModel _uiLayer = null!;

    private TutorialModel? _activeTutorial;
    private bool _requestRefresh;

    public event Action<TutorialModel?>? OnActiveTutorialChanged;
    public event Action<bool>? OnRefreshRequested;

    public IReadOnlyList<TutorialModel> Tutorials => _tutorials;

    public TutorialView TutorialTemplate => _tutorialTemplate;

    public UILayerModel UILayer => _uiLayer;

    /// <summary>A tutorial that is complete is refused.</summary>
    public TutorialModel? ActiveTutorial
    {
        get => _activeTutorial;
        set
        {
            // Null passes this test, which is how the active tutorial is cleared. A complete
            // tutorial fails it, and the one already active stays.
            if (value is not { IsTutorialComplete.Value: true })
                Change.Set(ref _activeTutorial, value, OnActiveTutorialChanged);
        }
    }

    /// <summary>
    /// A flag that the panel sets back to false once it has redrawn, so that the next request is a
    /// change again. The event is raised for both values, so listeners must check which one they
    /// got.
    /// </summary>
    public bool RequestRefresh
    {
        get => _requestRefresh;
        set => Change.Set(ref _requestRefresh, value, OnRefreshRequested);
    }
}

/// <summary>Chooses the tutorial on show.</summary>
public sealed class TutorialSystemController(TutorialSystemModel model)
{
    public static TutorialSystemController ForService() => new(BriskServiceLocator.Get<TutorialSystemModel>());

    public void SetActiveTutorial(TutorialModel? tutorial) => model.ActiveTutorial = tutorial;

    public void RequestRefresh() => model.RequestRefresh = true;

    public void NotifyRefreshComplete() => model.RequestRefresh = false;

    /// <summary>
    /// True for an empty list too, in which case the system view switches itself off.
    /// </summary>
    public bool AreAllTutorialsComplete() => model.Tutorials.All(tutorial => tutorial.IsTutorialComplete.Value);
}
