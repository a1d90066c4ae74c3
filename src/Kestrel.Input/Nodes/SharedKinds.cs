using Knotwork;

namespace Kestrel.InputSystem.ActionGraph;

/// <summary>A shared input action.</summary>
public sealed class SharedInputDefinition : SharedVariable<InputActionDefinition>;

/// <summary>A shared device mode.</summary>
public sealed class SharedInputDeviceMode : SharedVariable<InputDeviceMode>;

/// <summary>A shared device type.</summary>
public sealed class SharedInputDeviceType : SharedVariable<InputDeviceType>;

/// <summary>A shared input group.</summary>
public sealed class SharedInputGroup : SharedVariable<InputGroup>;

/// <summary>A push of a group, kept from the node that makes it to the node that takes it back.</summary>
public sealed class SharedInputGroupHandle : SharedVariable<InputGroupHandle>;

/// <summary>A shared icon style.</summary>
public sealed class SharedInputInteractionStyle : SharedVariable<InputInteractionStyle>;

/// <summary>A shared input mask.</summary>
public sealed class SharedInputMask : SharedVariable<InputMask>;
