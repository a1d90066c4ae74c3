namespace Quillmoor.Minigames.Portcullis;

public enum AssignGearFailConditions
{
    NoGearEquipped,
    GearIncompatibleSize,
    SlotNotEmpty,
}

// Whether a gear fits a peg, and putting it there.
public sealed partial class PortcullisController
{
    public event Action<AssignGearFailConditions>? OnAssignRequestFailed;

    /// <param name="isDragAndDrop">Whether the gear came by a drag; a peg takes or refuses it by the same rules either way.</param>
    /// <returns>Whether the peg took the gear.</returns>
    public bool RequestAssignGearToSlot(GearModel? gear, GearSlotModel slot, bool isDragAndDrop)
    {
        if (!gear.IsAlive())
        {
            OnAssignRequestFailed?.Invoke(AssignGearFailConditions.NoGearEquipped);
            return false;
        }

        var controller = new GearController(gear);
        var isValid = IsValidPlacement(gear, slot);
        controller.SetSlotPosition(slot.Position);
        controller.SetValidPlacement(isValid);
        if (DoesGearGoOutOfBounds(gear, slot.Position))
        {
            controller.Stash();
        }
        else
        {
            // A gear that clashes goes as far as the peg, and its view turns it back from there.
            controller.Slot(slot.Position, CalculateGearRotation(gear));
            UpdateConnectedGears();
        }

        if (isValid)
            Accept(gear);
        else
            Refuse(gear);

        return isValid;
    }

    public bool IsGearAtLocation(Vector3 position) => model.AllGears.Any(gear =>
        gear.CurrentState == MinigameDynamicSelectableState.Slotted && gear.SlottedPosition.IsCloseTo(position));

    public bool IsValidPlacement(GearModel equippedGear, GearSlotModel targetSlot) =>
        !DoesGearGoOutOfBounds(equippedGear, targetSlot.Position)
        && !DoesGearOverlapSlot(equippedGear, targetSlot)
        && !DoesGearOverlapGear(equippedGear, targetSlot);

    public bool DoesGearGoOutOfBounds(GearModel gear, Vector3 position)
    {
        var across = PortcullisModel.MinigameRight * gear.OuterRadius;
        var up = Vector3.UnitY * gear.OuterRadius;
        return !(IsPointInBounds(position + across) && IsPointInBounds(position - across)
            && IsPointInBounds(position + up) && IsPointInBounds(position - up));
    }

    /// <summary>Strictly inside the board's box: a point on an edge is off the board.</summary>
    public bool IsPointInBounds(Vector3 point)
    {
        var centre = model.WorldPosition + model.BoundaryCentreOffset;
        var half = model.PortcullisSizeBounds / 2;
        return IsWithin(point.Y, centre.Y, half.Y) && IsWithin(point.X, centre.X, half.X) && IsWithin(point.Z, centre.Z, half.Z);

        static bool IsWithin(float value, float centre, float half) => centre - half < value && value < centre + half;
    }

    /// <summary>A gear may not cover another peg, even an empty one.</summary>
    public bool DoesGearOverlapSlot(GearModel gear, GearSlotModel slot) =>
        model.AllSlots.Any(other => other != slot && Vector3.Distance(other.Position, slot.Position) < gear.OuterRadius);

    /// <summary>Nubbins may reach between each other, but not into the other gear's body.</summary>
    public bool DoesGearOverlapGear(GearModel gear, GearSlotModel slot) => GearsOnBoardBesides(gear).Exists(other =>
        Vector3.Distance(other.SlottedPosition, slot.Position)
        < MathF.Min(gear.OuterRadius + other.InnerRadius, gear.InnerRadius + other.OuterRadius));

    private void Accept(GearModel gear)
    {
        if (!model.SlottedGears.Contains(gear))
            model.SlottedGears.Add(gear);

        model.StashedGears.Remove(gear);
        model.NotifySuccess();
    }

    private void Refuse(GearModel gear)
    {
        if (model.SlottedGears.Contains(gear))
            ReturnGear(gear);

        model.NotifyFailure();
    }
}
