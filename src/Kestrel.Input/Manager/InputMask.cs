namespace Kestrel.InputSystem;

/// <summary>Silences the listed actions or, when inverted, all the others.</summary>
public sealed class InputMask : DataAsset
{
    public List<InputActionDefinition> Inputs = [];

    [Stored] private bool _isInverted;

    public bool IsInverted => _isInverted;

    internal bool Covers(InputActionDefinition action) => Inputs.Contains(action) != _isInverted;
}
