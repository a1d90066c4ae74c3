namespace Knotwork;

/// <summary>A shared true or false.</summary>
public sealed class SharedBool : SharedVariable<bool>
{
    public static implicit operator SharedBool(bool value) => new() { Value = value };
}

/// <summary>A shared whole number.</summary>
public sealed class SharedInt : SharedVariable<int>
{
    public static implicit operator SharedInt(int value) => new() { Value = value };
}

/// <summary>A shared number.</summary>
public sealed class SharedFloat : SharedVariable<float>
{
    public static implicit operator SharedFloat(float value) => new() { Value = value };
}

/// <summary>A shared text.</summary>
public sealed class SharedString : SharedVariable<string>
{
    // Empty rather than null, also for a graph variable that has no default: the animator nodes, the sound parameter node
    // and the text variable node look a name up by this text, and a null one throws in each of them.
    public SharedString() => Value = "";

    public static implicit operator SharedString(string value) => new() { Value = value };
}
