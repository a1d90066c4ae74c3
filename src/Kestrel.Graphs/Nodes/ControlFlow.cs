namespace Kestrel.BriskActionGraph;

/// <summary>The type of a port field that carries no value, only the turn to run.</summary>
public readonly struct ControlFlow;
