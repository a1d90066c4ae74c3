namespace Kestrel.BriskDialogue;

/// <summary>Where tools that list the game's nodes file the dialogue ones, and the colour they draw them in.</summary>
public static class BriskDialogueConsts
{
    public const string MenuName = "BriskDialogue/";
    public const string NodeMenuName = "Action Graph/Dialogue/";
    public const string LocalizedVariablesNodeMenuName = NodeMenuName + "Localized Variables/";

    public static readonly Color NodeColour = new(0.3f, 0.3f, 0.9f);
}
