namespace Kestrel.Engine.Rendering;

/// <summary>The kinds of thing that the colour-blocking option tells apart.</summary>
public enum ColourClass
{
    Default,
    Character,
    BackgroundCharacter,
    Interactable,
    Player,
}
