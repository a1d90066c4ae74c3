/*
 * Writes a piece's state, positions and angle to its model, and builds the tween that takes it
 * where that state says. The short methods set the state alone; the overloads with a position fill
 * in the target first. GenerateTweenSequence then reads the model, so the state and its target
 * must be set before it is called. Subclasses can refuse a slot through CanSlot.
 */
using Kestrel.Engine.Tweening;

namespace Quillmoor.Minigames;

/// <summary>Moves a piece between its stash, the player's hand and a slot, and works out the way it travels.</summary>
public abstract class MinigameSlottedSelectableController(MinigameSlottedSelectableModel model)
{
    private DragAndDropSystemController DragAndDrop => field ??= DragAndDropSystemController.ForService();

    public void Stash() => model.CurrentState = MinigameDynamicSelectableState.Stashed;

    public void Select() => model.CurrentState = MinigameDynamicSelectableState.Selected;

    public void Slot() => model.CurrentState = MinigameDynamicSelectableState.Slotted;

    public void SetStashPosition(Vector3 position) => model.StashedPosition = position;

    public void SetSlotPosition(Vector3 position) => model.SlottedPosition = position;

    public void SetPosition(Vector3 position) => model.CurrentPosition = position;

    public void SetRotation(float angle) => model.CurrentRotation = angle;

    /// <summary>
    /// The position is stored before the state changes, so anything that reacts to the new state
    /// already finds the right target.
    /// </summary>
    public void Slot(Vector3 position)
    {
        SetSlotPosition(position);
        Slot();
    }

    public void Slot(Vector3 position, float angle)
    {
        SetRotation(angle);
        Slot(position);
    }

    public void Stash(Vector3 position)
    {
        SetStashPosition(position);
        // A stashed piece goes back to its starting angle, dropping any angle it was given for a
        // slot.
        SetRotation(model.StartRotation);
        Stash();
    }

    /// <summary>
    /// A point held off from the stash along the forward vector, where the piece stops to turn
    /// before it settles.
    /// </summary>
    public Vector3 GetPreStashPosition() => model.StashedPosition + model.ForwardVector * model.HighlightOffset;

    public Vector3 GetPreSlotPosition() => model.SlottedPosition + model.ForwardVector * model.HighlightOffset;

    /// <summary>The piece's way to its current state: over, round and down. A refused slot changes the state again.</summary>
    public virtual TweenSequence GenerateTweenSequence(Transform transform)
    {
        var sequence = Tweens.Sequence();
        // A full way has three legs of equal time: with a TweenTime of 0.9, moving over, turning
        // and settling take 0.3 each.
        var legTime = model.TweenTime / 3;
        switch (model.CurrentState)
        {
            case MinigameDynamicSelectableState.Stashed:
                MoveTo(GetPreStashPosition());
                Settle(model.StartRotation, model.StashedPosition);
                break;
            // A piece selected by hand matches no case, so its sequence stays empty and does not
            // compete with the drag.
            case MinigameDynamicSelectableState.Selected when !DragAndDrop.IsPlayedByHand:
                // The way out starts above the place that the piece is leaving, so it lifts clear
                // of its slot or stash first.
                MoveTo(model.PreviousState == MinigameDynamicSelectableState.Slotted ? GetPreSlotPosition() : GetPreStashPosition());
                Settle(model.StartRotation, model.SelectedPosition);
                break;
            case MinigameDynamicSelectableState.Slotted:
                MoveTo(GetPreSlotPosition());
                // On a refusal the sequence holds only the approach, a third of the time. The
                // state changes here, while the sequence is still being built, so callers must
                // expect CurrentState to differ afterwards.
                if (CanSlot())
                    Settle(model.CurrentRotation, model.SlottedPosition);
                else if (DragAndDrop.IsPlayedByHand)
                    Stash();
                else
                    Select();
                break;
        }

        return sequence;

        void MoveTo(Vector3 position) => sequence.Append(transform.TweenPosition(position, legTime));

        void Settle(float angle, Vector3 position)
        {
            // The angle is turned into a rotation about the forward vector: 90 with a forward of
            // (0, 0, 1) gives (0, 0, 90).
            sequence.Append(transform.TweenRotation(model.ForwardVector * angle, legTime));
            MoveTo(position);
        }
    }

    /// <summary>False sends the piece back from the slot that it is heading for.</summary>
    public virtual bool CanSlot() => true;
}
