namespace Kestrel.InputSystem.Switch;

/// <summary>The console's motion-sensor action. Like its namesake elsewhere, it reads nothing off the console.</summary>
public sealed class MotionInputDefinition : InputSystem.MotionInputDefinition;
