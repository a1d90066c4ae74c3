namespace Kestrel.Runtime;

// These have members only in console builds. They exist in all, so that content naming them loads everywhere.

/// <summary>A signed-in console user.</summary>
public sealed class PS5User;

/// <summary>A handheld console's settings.</summary>
public sealed class SwitchConfig : DataAsset;

/// <summary>The controller styles that a handheld console should accept.</summary>
public sealed class SwitchInputSettings : DataAsset;

/// <summary>The state of one handheld console controller.</summary>
public sealed class NpadData;

/// <summary>Keeps track of a handheld console's controllers.</summary>
public sealed class SwitchInputManager;
