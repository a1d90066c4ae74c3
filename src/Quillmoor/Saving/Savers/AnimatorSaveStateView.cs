using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;

namespace Quillmoor.Saving;

/// <summary>Brings an animator back in the states it was left in: an opened gate stays open.</summary>
public sealed class AnimatorSaveStateView : SaveStateEnableDisableView<AnimatorSaveStateModel, AnimatorSaveStateController>
{
    [Stored, FromSameObject] private Animator _animator = null!;
    [Stored] private bool _saveAnimatorStateOnDisable;

    /// <summary>Decides nothing at present: the animator always keeps its state while it is disabled.</summary>
    public bool SaveAnimatorStateOnDisable => _saveAnimatorStateOnDisable;

    protected override void OnWake() => _animator.KeepStateWhenInactive = true;

    protected override void OnBeforeSave()
    {
        for (var layer = 0; layer < _animator.LayerCount; layer++)
        {
            var state = _animator.GetState(layer);
            StateController.SetState(layer, state.PathHash, state.NormalizedTime);
        }
    }

    public void UpdateAnimatorState()
    {
        for (var layer = 0; layer < _animator.LayerCount; layer++)
        {
            if (StateModel.Layers.TryGetValue(layer, out var saved))
                _animator.CrossFade(saved.StateHash, 0, Animator.AnyLayer, saved.NormalizedTime);
        }
    }

    protected override void OnStateLoaded() => UpdateAnimatorState();

    protected override void AddModelListeners() => ListenForLoads();

    protected override void RemoveModelListeners() => StopListeningForLoads();

    protected override AnimatorSaveStateController CreateController(AnimatorSaveStateModel model) => new(model);
}
