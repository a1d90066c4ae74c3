/*
 * Ties a panel's fade to the tutorial service: the panel fades in when the active tutorial is the
 * stored one, and out when it is another or none.
 */
using Kestrel.Engine.Content;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.Tutorial;

/// <summary>Shows any panel for as long as one tutorial is active.</summary>
public sealed class TutorialBasedActivityView : Behaviour
{
    [Stored] private TutorialModel _tutorial = null!;
    [Stored, FromSameObject] private PanelFadeAnimator _fade = null!;

    private TutorialSystemModel Model => field ??= BriskServiceLocator.Get<TutorialSystemModel>();

    protected override void OnEnable()
    {
        Model.OnActiveTutorialChanged += OnActiveTutorialChanged;
        // Starts from hidden, then applies the present state by hand, because a tutorial activated
        // before this subscription raises no event here.
        _fade.TransitionHideImmediate();
        OnActiveTutorialChanged(Model.ActiveTutorial);
    }

    protected override void OnDisable() => Model.OnActiveTutorialChanged -= OnActiveTutorialChanged;

    private void OnActiveTutorialChanged(TutorialModel? active) =>
        (active == _tutorial ? _fade.TransitionShowAsync(DestroyToken) : _fade.TransitionHideAsync(DestroyToken)).Forget();
}
