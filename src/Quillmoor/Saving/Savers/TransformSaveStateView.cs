/*
 * Copies a transform to and from its model, while the base class decides when: a game save or
 * removal with the parent or scene records it, enabling or a game load applies it.
 */
using Kestrel.Engine.Content;

namespace Quillmoor.Saving;

/// <summary>Brings a moved object back where it was left.</summary>
public sealed class TransformSaveStateView : SaveStateEnableDisableView<TransformSaveStateModel, TransformSaveStateController>
{
    [Stored, FromSameObject] private Transform _transform = null!;

    protected override void OnBeforeSave() => StateController.SetState(_transform);

    public void UpdateTransformState()
    {
        // A fresh model has a zero scale, so applying it would shrink the object to nothing at the
        // world origin.
        if (!StateModel.HasState)
            return;

        _transform.SetPositionAndRotation(StateModel.Position, StateModel.Rotation);
        _transform.LocalScale = StateModel.Scale;
    }

    protected override void OnStateLoaded() => UpdateTransformState();

    protected override void AddModelListeners() => ListenForLoads();

    protected override void RemoveModelListeners() => StopListeningForLoads();

    protected override TransformSaveStateController CreateController(TransformSaveStateModel model) => new(model);
}
