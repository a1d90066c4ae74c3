namespace Kestrel.InputSystem;

/// <summary>A way of presenting an input, such as plain or with a hold ring. Icon resolvers pick their template by it.</summary>
public sealed class InputInteractionStyle : DataAsset;
