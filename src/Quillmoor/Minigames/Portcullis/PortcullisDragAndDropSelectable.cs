using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Content;
using Kestrel.Engine.Input;
using Kestrel.Engine.Tweening;

namespace Quillmoor.Minigames.Portcullis;

/// <summary>Lets a gear be dragged to a peg. The gear itself shrinks away meanwhile, and the preview stands in for it.</summary>
public sealed class PortcullisDragAndDropSelectable : DragAndDropSelectable
{
    [Stored] private PortcullisModel _minigameModel = null!;
    [Stored, FromSameObject] private GearView _view = null!;
    [Stored] private float _miniatureScale = 0.5f;
    [Stored] private float _scaleTweenTime = 0.2f;

    public float MiniatureScale => _miniatureScale;
    public float ScaleTweenTime => _scaleTweenTime;

    protected override float NearPlaneOffset => 11;

    public GearModel Gear => _view.Gear!;
    public GearController Controller => field ??= new GearController(Gear);
    public PortcullisController MinigameController => field ??= _minigameModel.CreateController();

    /// <summary>The gear rides above the finger, where it can be seen.</summary>
    private Vector3 CarryOffset => Vector3.UnitY * (Gear.OuterRadius * _miniatureScale);

    public override Vector3 GetActiveFingerPosition() => base.GetActiveFingerPosition() + CarryOffset;

    protected override void OnEnable()
    {
        base.OnEnable();

        // Heard and acted on: otherwise the preview keeps the tint of the peg the keys last chose, not the one under the finger.
        System.OnCurrentContainerChanged += TestPlacement;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        System.OnCurrentContainerChanged -= TestPlacement;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsBeingDragged)
            return;

        Transform.TweenPosition(GetActiveFingerPosition(), System.ActiveDragTweenTime);
        Transform.TweenScale(_miniatureScale, _scaleTweenTime);
    }

    protected override void OnPickup(Finger? finger, DragAndDropSelectable? selectable)
    {
        base.OnPickup(finger, selectable);
        if (!IsBeingDragged)
            return;

        // While gears are missing there is no preview, and nothing would be seen in the hand.
        if (MinigameController.AreAllGearsAcquired())
            ScaleGraphic(0);

        Controller.Select();
        TestPlacement(null);

        // Taken up straight from keys or a pad, the gear may be in the preview already, at full size: it is shown afresh.
        MinigameController.SetPreviewGear(null);
        MinigameController.SetPreviewGear(Gear);
        SystemController.SetDropOffset(CarryOffset);
    }

    protected override void OnDrop(Finger? finger, DragAndDropSelectable? selectable)
    {
        if (selectable != this)
            return;

        base.OnDrop(finger, selectable);
        MinigameController.SetPreviewGear(null);
        ScaleGraphic(1);
        SystemController.SetDropOffset(Vector3.Zero);
    }

    protected override void SetTargetPosition(Vector3 position) => Controller.SetSlotPosition(position);

    protected override void ResetPosition()
    {
        MinigameController.ReturnGear(Gear);
        new SFXEventController().TryPlayOneShot(_minigameModel.ReturnCogSFX);
    }

    protected override void AddToContainer()
    {
        if (System.CurrentContainer is PortcullisDragAndDropContainer peg)
            MinigameController.RequestAssignGearToSlot(Gear, peg.Slot, isDragAndDrop: false);
        else
            ResetPosition();
    }

    // Never during the winning spin, which would finish with a gear missing, and never for a gear not yet found.
    protected override bool AllowCollisions() => base.AllowCollisions()
        && !System.IsDragging
        && !_minigameModel.IsWinning
        && _view is { IsTweenInProgress: false, Gear.IsGearAcquired: true };

    protected override void OnTap(Finger? finger, DragAndDropSelectable selectable)
    {
        if (selectable == this)
            SystemController.CancelDrag();
    }

    /// <summary>Keeps the preview's tint true: red only over a peg that would refuse the gear.</summary>
    private void TestPlacement(DragAndDropContainer? container)
    {
        if (!IsBeingDragged)
            return;

        Controller.SetValidPlacement(
            container is not PortcullisDragAndDropContainer peg || MinigameController.IsValidPlacement(Gear, peg.Slot));
    }

    private void ScaleGraphic(float scale) => _view.GearGraphic?.Transform.TweenScale(scale, _scaleTweenTime);
}
