namespace Kestrel.Engine.UI;

/// <summary>Lets at most one of its toggles be on.</summary>
public sealed class ToggleGroup : UIBehaviour
{
    [Stored] private bool _allowNone;

    /// <summary>Whether the player may switch the chosen toggle off again.</summary>
    public bool AllowNone => _allowNone;

    public Toggle? Chosen => Toggles.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Toggles { get; } = [];
}
