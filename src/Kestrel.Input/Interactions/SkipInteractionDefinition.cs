namespace Kestrel.InputSystem;

/// <summary>The interaction that asks nothing of the player: a prompt that is given it is skipped.</summary>
public sealed class SkipInteractionDefinition : InputInteractionDefinition;
