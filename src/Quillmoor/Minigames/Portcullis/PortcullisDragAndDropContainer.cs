using Kestrel.Engine.Content;
using Kestrel.Engine.Input;

namespace Quillmoor.Minigames.Portcullis;

/// <summary>A peg as a place to drop gears.</summary>
public sealed class PortcullisDragAndDropContainer : DragAndDropContainer
{
    [Stored, FromSameObject] private GearSlotView _peg = null!;

    public GearSlotModel Slot => _peg.Model;

    /// <summary>A gear comes off its peg by being dragged, never by a tap.</summary>
    protected override void OnTap(Finger? finger, DragAndDropContainer container)
    {
    }
}
