namespace Kestrel.BriskDialogue;

/// <summary>The side of the screen on which a line stands.</summary>
public enum Alignment
{
    Left,
    Center,
    Right,
}

/// <summary>The variant of a speaker's mumble. The names are the labels of the sound's parameter.</summary>
public enum DialogueMumbleType
{
    Short_1,
    Short_2,
    Long_1,
    Long_2,
}

public enum DialogueViewVisibilityStatus
{
    Hidden,
    InShowTransition,
    Showing,
    InHideTransition,
}
