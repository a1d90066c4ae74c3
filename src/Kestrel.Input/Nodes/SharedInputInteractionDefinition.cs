using Knotwork;

namespace Kestrel.InputSystem;

/// <summary>A shared interaction.</summary>
public sealed class SharedInputInteractionDefinition : SharedVariable<InputInteractionDefinition>;
