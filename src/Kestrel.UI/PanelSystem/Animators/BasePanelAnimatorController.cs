using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;

namespace Kestrel.UI.PanelSystem.Animators;

/// <summary>Moves a panel by sending an animator to a state and waiting until that has played through, paused or not.</summary>
public abstract class BasePanelAnimatorController : Behaviour, IPanelAnimator
{
    [field: Stored, FromSameObject] protected Animator Animator { get; private set; } = null!;

    public abstract Task TransitionShowAsync(CancellationToken cancellationToken);

    public abstract Task TransitionHideAsync(CancellationToken cancellationToken);

    public abstract void TransitionShowImmediate();

    public abstract void TransitionHideImmediate();

    protected override void OnWake() => Animator.UnscaledTime = true;

    protected async Task TransitionAsync(int stateHash, int layer, CancellationToken token)
    {
        // A destroyed animator never gets anywhere, and the wait would hold the UI's lock for good.
        bool CanGoOn() => !App.IsQuitting && !Animator.IsDestroyed;

        if (token.IsCancellationRequested)
            return;

        while (CanGoOn() && !Animator.IsReady)
            await Wait.NextFrame();

        if (!CanGoOn() || token.IsCancellationRequested)
            return;

        Animator.Play(stateHash);
        while (CanGoOn() && !token.IsCancellationRequested && Animator.GetState(layer).NameHash != stateHash)
            await Wait.NextFrame();

        for (var progress = 0f; CanGoOn() && !token.IsCancellationRequested && !IsPlayedThrough(progress);)
        {
            // Time running backwards means that the layer has moved on to another state.
            var time = Animator.GetState(layer).NormalizedTime;
            progress = time >= progress ? time : 1;
            await Wait.NextFrame(token);
        }
    }

    /// <summary>At its end, or short of it by less than a millionth.</summary>
    private static bool IsPlayedThrough(float progress) => progress >= 1 || Maths.Approximately(progress, 1);

    protected void TransitionImmediate(int stateHash, int layer) =>
        throw new NotImplementedException($"The animator state machine setup of {Name} cannot transition immediately.");
}
