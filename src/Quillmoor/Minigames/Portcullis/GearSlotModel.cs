namespace Quillmoor.Minigames.Portcullis;

/// <summary>A peg of the board.</summary>
public sealed class GearSlotModel : BaseDataModel
{
    public Vector3 Position { get; set; }
}

/// <summary>Records where a peg stands in the world.</summary>
public sealed class GearSlotController(GearSlotModel model)
{
    public void SetSlotPosition(Vector3 position) => model.Position = position;
}
