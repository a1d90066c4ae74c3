using Kestrel.Engine.Input;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Minigames;

/// <summary>Picks pieces up, finds what they are held over, drops them, and passes taps on.</summary>
public sealed class DragAndDropSystemController(DragAndDropSystemModel model)
{
    /// <summary>True while pieces are moved by dragging, and a selection for keys and pads would only be in the way.</summary>
    public bool IsPlayedByHand => InputUtility.IsTouchscreenActive.Value || model.IsDragging;

    private InputUtilityServiceModel InputUtility => field ??= BriskServiceLocator.Get<InputUtilityServiceModel>();

    public static DragAndDropSystemController ForService() => new(BriskServiceLocator.Get<DragAndDropSystemModel>());

    public void SetActiveFinger(Finger? finger) => model.ActiveFinger = finger;

    public void SetMouseScreenPosition(Vector2 position) => model.MouseScreenPosition = position;

    public void SetDropOffset(Vector3 offset) => model.DropOffset = offset;

    public void OverrideNullContainer() => model.CurrentContainer = null;

    /// <param name="sceneObject">The object that asks: the screen queries look through its camera when it has one.</param>
    public void Pickup(Finger finger, SceneObject sceneObject) => PickupAt(sceneObject, finger.ScreenPosition, finger);

    public void PickupMouse(Vector2 screenPosition, SceneObject sceneObject) => PickupAt(sceneObject, screenPosition, null);

    public void Drop()
    {
        if (model.IsDragging)
            model.NotifyDrop();

        model.CurrentSelectable = null;
        model.ActiveFinger = null;
        model.CurrentContainer = null;
    }

    /// <summary>Lets go of the piece as if it were over nothing.</summary>
    public void CancelDrag()
    {
        OverrideNullContainer();
        Drop();
    }

    /// <summary>Looks under the piece, not under the finger: a game may carry its pieces off to one side.</summary>
    public void SetContainer(SceneObject sceneObject)
    {
        if (model.CurrentSelectable.OrNull() is not { } selectable || SceneCamera.Main is not { } camera)
            return;

        var screenPoint = camera.WorldToScreenPoint(selectable.Transform.Position).AsVector2();
        model.CurrentContainer = model.ScreenQuery.Query<DragAndDropContainer>(sceneObject, screenPoint);
    }

    // The finger that holds the piece, when one does: the touch screen counts as in use only a moment after it lands.
    public Vector3 GetDragWorldPosition(float depth) => model.ActiveFinger?.GetWorldPosition(depth)
        ?? SceneCamera.Main?.ScreenToWorldPoint(new Vector3(model.MouseScreenPosition, depth))
        ?? Vector3.Zero;

    public void ProcessTap(SceneObject sceneObject, Finger finger) => TapAt(sceneObject, finger.ScreenPosition, finger);

    public void ProcessClick(SceneObject sceneObject, Vector2 screenPosition) => TapAt(sceneObject, screenPosition, null);

    private void PickupAt(SceneObject sceneObject, Vector2 screenPosition, Finger? finger)
    {
        if (model.IsDragging)
        {
            Log.Error("Unable to pickup DragDropSelectable. DragDrop Operation already in progress! Something has gone wrong!");
            return;
        }

        if (model.ScreenQuery.Query<DragAndDropSelectable>(sceneObject, screenPosition) is not { IsActiveAndEnabled: true } selectable)
            return;

        // The mouse too, which holds none: a finger left from a piece taken away mid-drag would steer this one.
        model.ActiveFinger = finger;
        model.CurrentSelectable = selectable;
        model.NotifyPickup();
    }

    private void TapAt(SceneObject sceneObject, Vector2 screenPosition, Finger? finger)
    {
        if (model.CurrentSelectable.OrNull() is { } held)
        {
            model.NotifySelectablePress(finger, held);
            return;
        }

        model.NotifyContainerPressAttempted();
        var container = model.ScreenQuery.Query<DragAndDropContainer>(sceneObject, screenPosition);
        model.NotifyContainerPressComplete();
        if (container is not null)
            model.NotifyContainerPress(finger, container);
    }
}
