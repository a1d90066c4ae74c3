namespace Quillmoor.Accessibility;

/// <summary>The palette with which the player, characters and things to use are picked out from a greyed world.</summary>
public enum ColourProfile
{
    Off,
    Palette1,
    Palette2,
    Palette3,
    Palette4,
}
