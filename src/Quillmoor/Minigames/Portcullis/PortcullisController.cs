using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Minigames.Portcullis;

/// <summary>The rules of the gear train. This part lays the board out and keeps the stash.</summary>
public sealed partial class PortcullisController(PortcullisModel model) : MinigameController(model)
{
    public void InitialiseBounds(Vector3 worldPosition) => model.WorldPosition = worldPosition;

    /// <summary>The two fixed gears are stashed where they stand, and never move.</summary>
    public void InitialiseStaticGears(Vector3 startPos, Vector3 endPos)
    {
        InitialiseStaticGear(model.StartGear, startPos);
        InitialiseStaticGear(model.EndGear, endPos);
    }

    public void InitialiseDynamicGears()
    {
        model.StashedGears.Clear();
        foreach (var gear in model.AllGears.Where(static gear => gear.IsGearAcquired))
        {
            new GearController(gear).InitialiseAsDynamic(model.GearUnPegOffset, model.GearMoveTime);
            model.StashedGears.Add(gear);
        }

        SortGearStash();
    }

    /// <summary>Also allows or forbids the tutorial: there is no point in urging on someone who cannot win.</summary>
    public bool AreAllGearsAcquired() => model.IsTutorialAllowed = model.AllGears.All(static gear => gear.IsGearAcquired);

    public GearModel? EquipNextGear()
    {
        if (model.StashedGears is not [.., var gear])
            return null;

        new GearController(gear).Select();
        return gear;
    }

    public bool TryUndoPreviousSlot([NotNullWhen(true)] out GearModel? gear)
    {
        gear = model.SlottedGears.LastOrDefault();
        if (!gear.IsAlive())
            return false;

        ReturnGear(gear);
        return true;
    }

    public void ReturnGear(GearModel gear)
    {
        model.SlottedGears.Remove(gear);
        new GearController(gear).Stash();
        if (model.StashedGears.Contains(gear))
            return;

        model.StashedGears.Add(gear);
        SortGearStash();
    }

    /// <returns>The gear to equip next.</returns>
    public GearModel? ReturnAllGears()
    {
        // Undo refuses a gear that no longer exists and leaves it on the list, so taking back by undo could go round for ever.
        while (model.SlottedGears is [.., var last])
            ReturnGear(last);

        return model.StashedGears.LastOrDefault();
    }

    /// <summary>A stable sort by place in <see cref="PortcullisModel.AllGears"/>: each stashed gear stays in it once.</summary>
    public void SortGearStash()
    {
        List<GearModel> order = [.. model.AllGears];
        List<GearModel> sorted = [.. model.StashedGears.OrderBy(order.IndexOf)];
        model.StashedGears.Clear();
        model.StashedGears.AddRange(sorted);
    }

    public void SetPreviewGear(GearModel? gear) => model.CurrentPreviewGear = gear;

    public void SetPreviewPosition(Vector3 position) => model.CurrentPreviewPosition = position;

    private void InitialiseStaticGear(GearModel gear, Vector3 position)
    {
        var controller = new GearController(gear);
        controller.SetStashPosition(position);
        controller.SetSlotPosition(position);
        controller.SetRotation(0);
        controller.SetValidPlacement(true);
        controller.InitialiseMovementValues(model.GearUnPegOffset, model.GearMoveTime);
        controller.Stash();
    }
}
