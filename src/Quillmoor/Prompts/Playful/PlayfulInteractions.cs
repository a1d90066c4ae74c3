using Kestrel.InputSystem;
using Quillmoor.Prompts;

namespace Quillmoor.PlayfulPrompts;

/// <summary>An interaction that knows which prompt asks the player for it.</summary>
public interface IPlayfulInteractionPromptData
{
    PromptDefinition PromptDefinition { get; }
}

/// <summary>A prompted press, hold or release.</summary>
public sealed class PlayfulButtonInteractionDefinition : ButtonInteractionDefinition, IPlayfulInteractionPromptData
{
    [Stored] private PromptDefinition _promptDefinition = null!;

    public PromptDefinition PromptDefinition => _promptDefinition;
}

/// <summary>A prompted push along one axis.</summary>
public sealed class PlayfulAxisInteractionDefinition : SwipeInteractionDefinition, IPlayfulInteractionPromptData
{
    [Stored] private PromptDefinition _promptDefinition = null!;

    public PromptDefinition PromptDefinition => _promptDefinition;
}

/// <summary>A prompted swipe up, down, left or right.</summary>
public sealed class PlayfulAxis2DInteractionDefinition : Swipe2DInteractionDefinition, IPlayfulInteractionPromptData
{
    [Stored] private PromptDefinition _promptDefinition = null!;

    public PromptDefinition PromptDefinition => _promptDefinition;
}

/// <summary>A prompted gesture.</summary>
public sealed class PlayfulMotionGestureInteractionDefinition : InputInteractionDefinition, IPlayfulInteractionPromptData
{
    [Stored] private PromptDefinition _promptDefinition = null!;

    public PromptDefinition PromptDefinition => _promptDefinition;
}

/// <summary>A prompted rotation.</summary>
public sealed class PlayfulRotationalInteraction : RotationalInteractionDefinition, IPlayfulInteractionPromptData
{
    [Stored] private PromptDefinition _promptDefinition = null!;

    public PromptDefinition PromptDefinition => _promptDefinition;
}
