using Kestrel.UI.PanelSystem;

namespace Quillmoor.UI;

/// <summary>Refers to panels only so that they are loaded with its scene, and not when they are first opened.</summary>
public sealed class UIPanelPreloader : Behaviour
{
    [Stored] private PanelType[] _panels = [];

    public IReadOnlyList<PanelType> Panels => _panels;
}
