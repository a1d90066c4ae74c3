/*
 * Guards a layer model's SceneTransform so that one rectangle holds it at a time. A refused call
 * raises an event and leaves the model alone.
 */
namespace Kestrel.UI;

/// <summary>Ties a layer to the rectangle of its one view.</summary>
public sealed class UILayerController(UILayerModel model)
{
    public event Action<RegisterSceneTransformFailureReason>? OnRegisterSceneTransformFailed;
    public event Action<UnregisterSceneTransformFailureReason>? OnUnregisterSceneTransformFailed;

    public enum RegisterSceneTransformFailureReason
    {
        OtherTransformAlreadyRegistered,
    }

    public enum UnregisterSceneTransformFailureReason
    {
        NotRegisteredTransform,
    }

    public void RegisterSceneTransform(RectTransform transform)
    {
        // Registering the holder again is accepted. Another rectangle has to wait until the place
        // is empty.
        if (model.SceneTransform is null || model.SceneTransform == transform)
            model.SceneTransform = transform;
        else
            OnRegisterSceneTransformFailed?.Invoke(RegisterSceneTransformFailureReason.OtherTransformAlreadyRegistered);
    }

    public void UnregisterSceneTransform(RectTransform transform)
    {
        // Only the holder can empty the place, so a late call from an old view cannot remove its
        // successor.
        if (model.SceneTransform == transform)
            model.SceneTransform = null;
        else
            OnUnregisterSceneTransformFailed?.Invoke(UnregisterSceneTransformFailureReason.NotRegisteredTransform);
    }
}
