namespace Quillmoor;

/// <summary>What using a hotspot amounts to. It picks the icon of the prompt.</summary>
public enum InteractionType
{
    Default,
    Dialogue,
    Mallet,
    Hatchet,
    Shovel,
    Fishing,
    BugNet,
    Push,
    Climb,
    Leap,
    Lift,
    Sword,
    Unknown,
    DropDown,
    Bench,
    Inspect,
}
