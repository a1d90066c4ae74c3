namespace Quillmoor;

/// <summary>Names for tools that list the game's nodes.</summary>
public static class QuillmoorActionGraphConsts
{
    /// <summary>The folder under which each minigame's nodes are listed.</summary>
    public static class MinigameMenuNames
    {
        public const string Burger = "Action Graph/Minigames/Burger/";
        public const string Portcullis = "Action Graph/Minigames/Portcullis/";
        public const string BrassBandMenuName = "Action Graph/Minigames/Brass Band/";
        public const string LawnMowerMenuName = "Action Graph/Minigames/Lawn Mower/";
    }
}
