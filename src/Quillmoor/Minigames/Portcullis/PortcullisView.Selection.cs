using Kestrel.InputSystem;

namespace Quillmoor.Minigames.Portcullis;

// The gear that keys and pads are placing, the peg that it is held over, and its preview.
public sealed partial class PortcullisView
{
    private const float PreviewClearance = 0.1f;

    private GearModel? _equippedGear;
    private GearSlotView? _currentNavigation;

    public GearModel? EquippedGear
    {
        get => _equippedGear;
        set
        {
            // Without every gear the board has no guide and no preview, so nothing may be taken in hand there.
            if (!HasSelection || value == _equippedGear)
                return;

            if (_equippedGear is { CurrentState: not MinigameDynamicSelectableState.Slotted } previous)
                new GearController(previous).Stash();

            _equippedGear = value;
            if (value is not null)
            {
                _isAutoCompleteRequested = false;
                new GearController(value).Select();
            }
            else if (Portcullis.StashedGears.Count == 0)
            {
                _isAutoCompleteRequested = true;
            }

            RefreshPreview();
            RefreshPrompts();
        }
    }

    public NavigationElement? CurrentNavigationElement
    {
        get => _currentNavigation;
        set
        {
            if (!DragSystem.IsDragging && Change.Set(ref _currentNavigation, value as GearSlotView))
                UpdateSlotSelection();
        }
    }

    /// <summary>Where the preview stands during a drag.</summary>
    public Vector3 PreviewPosition => DragSystem.CurrentContainer.OrNull() is { } peg
        ? peg.GetCurrentContainerPosition()
        : DragSystem.CurrentSelectable.OrNull()?.GetActiveFingerPosition() ?? Vector3.Zero;

    /// <summary>False until the puzzle is built, and for good while gears are missing.</summary>
    private bool HasSelection => _previewInstance.IsAlive();

    protected override void NavigateUp() => Navigate(NavigationDirection.Up);

    protected override void NavigateDown() => Navigate(NavigationDirection.Down);

    protected override void NavigateLeft() => Navigate(NavigationDirection.Left);

    protected override void NavigateRight() => Navigate(NavigationDirection.Right);

    private void Navigate(NavigationDirection direction)
    {
        if (NavigationUtility.Navigate(direction, _currentNavigation) is { } neighbour)
            CurrentNavigationElement = neighbour;
    }

    private bool IsPreviewFollowingDrag => DragSystem.CurrentContainer.IsAlive() || DragSystem.CurrentSelectable.IsAlive();

    private Vector3 InFrontOf(Vector3 peg) => peg + PortcullisModel.MinigameForward * (Portcullis.GearUnPegOffset + PreviewClearance);

    public void UpdateSlotSelection()
    {
        RefreshPreview();
        if (_currentNavigation is not null && _equippedGear is not null)
            _sfxController.TryPlayOneShot(Portcullis.SelectCogSFX);
    }

    public void RefreshPreview()
    {
        if (!HasSelection)
            return;

        _selectionGuideInstance?.ToggleVisible(!DragAndDrop.IsPlayedByHand && _equippedGear is not null);

        // A dragged gear has the preview to itself.
        if (DragSystem.IsDragging)
            return;

        if (_currentNavigation is { Model: var peg })
        {
            _selectionGuideInstance?.SelectionPosition = peg.Position;
            MinigameController.SetPreviewPosition(InFrontOf(peg.Position));
            if (_equippedGear is not null)
                new GearController(_equippedGear).SetValidPlacement(MinigameController.IsValidPlacement(_equippedGear, peg));
        }

        MinigameController.SetPreviewGear(_equippedGear);
    }

    private void OnTouchscreenActiveChanged(bool isActive) => RefreshSelectables();

    private void OnCurrentSelectableChanged(DragAndDropSelectable? selectable) => RefreshSelectables();

    /// <summary>Puts the selection away for play by hand, and brings it back for keys and pads.</summary>
    public void RefreshSelectables()
    {
        if (!HasSelection)
            return;

        var isByHand = DragAndDrop.IsPlayedByHand;
        CurrentNavigationElement = isByHand ? null : _gearSlots.FirstOrDefault();
        EquippedGear = isByHand ? null : EquippedGear ?? Portcullis.StashedGears.LastOrDefault();
    }
}
