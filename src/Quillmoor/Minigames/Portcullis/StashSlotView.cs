namespace Quillmoor.Minigames.Portcullis;

/// <summary>The place where one loose gear rests.</summary>
public sealed class StashSlotView : Behaviour
{
    [Stored] private GearModel _gearModel = null!;

    public GearModel StashedGearModel => _gearModel;

    public void InitialiseStashSlot() => new GearController(_gearModel).Stash(Transform.Position);
}
