using Kestrel.Engine.Input;
using Kestrel.Engine.UI;
using Quillmoor.Minigames.Burger;
using Quillmoor.Minigames.Portcullis;

namespace Quillmoor.Minigames;

/// <summary>Feeds fingers and the mouse to the drag-and-drop service while a game that is played by dragging is active.</summary>
public sealed class DragAndDropSystemView : Behaviour
{
    [Stored] private MinigameSystemModel? _system;
    private bool _isConnected;

    private MinigameSystemModel System => _system ??= BriskServiceLocator.Get<MinigameSystemModel>();
    private DragAndDropSystemModel Model => field ??= BriskServiceLocator.Get<DragAndDropSystemModel>();
    private DragAndDropSystemController Controller => field ??= new DragAndDropSystemController(Model);
    private InputUtilityServiceModel InputUtility => field ??= BriskServiceLocator.Get<InputUtilityServiceModel>();

    protected override void OnEnable()
    {
        System.OnActiveMinigameChanged += OnActiveMinigameChanged;
        Model.MouseButton.EnableInput();
        Model.MousePosition.EnableInput();
        OnActiveMinigameChanged(System.ActiveMinigame);
    }

    protected override void OnDisable()
    {
        System.OnActiveMinigameChanged -= OnActiveMinigameChanged;
        Model.MouseButton.DisableInput();
        Model.MousePosition.DisableInput();
        DisconnectInputs();
    }

    /// <summary>Every frame, since a piece is still catching up when the pointer has already stopped.</summary>
    protected override void OnUpdate() => Controller.SetContainer(SceneObject);

    private void OnActiveMinigameChanged(MinigameModel? minigame)
    {
        // Once, whatever came before: connected twice, every finger would pick up twice.
        DisconnectInputs();
        if (minigame is BurgerMinigameModel or PortcullisModel)
            ConnectInputs();
    }

    private void ConnectInputs()
    {
        _isConnected = true;
        Fingers.Down += OnFingerDown;
        Fingers.Up += OnFingerUp;
        Fingers.Tapped += OnFingerTapped;
        Model.MouseButton.OnButtonPress += OnMousePressed;
        Model.MouseButton.OnButtonRelease += OnMouseReleased;
        Model.MousePosition.OnAxis2DValueChanged += OnMouseMoved;
        InputUtility.IsTouchscreenActive.ValueChanged += OnTouchscreenActiveChanged;
    }

    private void DisconnectInputs()
    {
        if (!_isConnected)
            return;

        _isConnected = false;
        Fingers.Down -= OnFingerDown;
        Fingers.Up -= OnFingerUp;
        Fingers.Tapped -= OnFingerTapped;
        Model.MouseButton.OnButtonPress -= OnMousePressed;
        Model.MouseButton.OnButtonRelease -= OnMouseReleased;
        Model.MousePosition.OnAxis2DValueChanged -= OnMouseMoved;
        InputUtility.IsTouchscreenActive.ValueChanged -= OnTouchscreenActiveChanged;

        // Nothing would hear the release, and the next game would find a finger still down.
        Controller.CancelDrag();
    }

    /// <summary>The board is out of reach before the game starts, after it has ended, and behind a menu or a button.</summary>
    private bool CanReachBoard(Vector2 screenPosition) =>
        System.ActiveMinigame is { IsActive: true } && UIRaycast.Find(screenPosition) is null;

    private void OnFingerDown(Finger finger)
    {
        // The mouse is a finger too, but it drags through its own actions.
        if (!finger.IsMouse && Model.ActiveFinger is null && CanReachBoard(finger.ScreenPosition))
            Controller.Pickup(finger, SceneObject);
    }

    private void OnFingerUp(Finger finger)
    {
        if (finger == Model.ActiveFinger)
            Release();
    }

    private void OnFingerTapped(Finger finger)
    {
        if (CanReachBoard(finger.ScreenPosition))
            Controller.ProcessTap(SceneObject, finger);
    }

    private void OnMousePressed()
    {
        // The button may be polled before the position.
        Controller.SetMouseScreenPosition(Model.MousePosition.GetAxis2D());
        if (CanReachBoard(Model.MouseScreenPosition))
            Controller.PickupMouse(Model.MouseScreenPosition, SceneObject);
    }

    private void OnMouseReleased() => Release();

    private void OnMouseMoved(Vector2 position) => Controller.SetMouseScreenPosition(position);

    private void OnTouchscreenActiveChanged(bool isActive)
    {
        // The touch screen takes over a moment after its first finger lands, and that finger may hold a piece by then.
        if (!isActive || Model.ActiveFinger is null)
            Controller.Drop();
    }

    private void Release()
    {
        Controller.SetContainer(SceneObject);
        Controller.Drop();
    }
}
