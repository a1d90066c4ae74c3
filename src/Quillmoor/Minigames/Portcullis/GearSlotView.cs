/*
 * Ties a peg in the scene to its model. On waking it writes its world position into the model, and
 * the placement rules read it there, not from the scene.
 */
using Kestrel.InputSystem;

namespace Quillmoor.Minigames.Portcullis;

/// <summary>A peg in the scene, linked to the pegs that the selection can step to from it.</summary>
public sealed class GearSlotView : Behaviour, NavigationElement
{
    [Stored] private GearSlotModel _model = null!;
    [Stored] private GearSlotView? _upLink;
    [Stored] private GearSlotView? _downLink;
    [Stored] private GearSlotView? _leftLink;
    [Stored] private GearSlotView? _rightLink;

    public GearSlotModel Model => _model;
    public bool IsAvailable { get; set; } = true;
    /// <summary>
    /// The link is held as a GearSlotView, so assigning another kind of element stores null and
    /// cuts the link.
    /// </summary>
    public NavigationElement? Up { get => _upLink; set => _upLink = value as GearSlotView; }
    public NavigationElement? Down { get => _downLink; set => _downLink = value as GearSlotView; }
    public NavigationElement? Left { get => _leftLink; set => _leftLink = value as GearSlotView; }
    public NavigationElement? Right { get => _rightLink; set => _rightLink = value as GearSlotView; }

    /// <summary>
    /// Taken once: a peg moved later keeps its old position in the model.
    /// </summary>
    protected override void OnWake() => new GearSlotController(_model).SetSlotPosition(Transform.Position);
}
