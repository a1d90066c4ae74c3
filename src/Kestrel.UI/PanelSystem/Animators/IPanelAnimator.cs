namespace Kestrel.UI.PanelSystem.Animators;

/// <summary>A way for a whole panel to come and go. An interrupted transition may end as cancelled.</summary>
public interface IPanelAnimator
{
    Task TransitionShowAsync(CancellationToken cancellationToken);

    Task TransitionHideAsync(CancellationToken cancellationToken);

    void TransitionShowImmediate();

    void TransitionHideImmediate();
}
