using Kestrel.InputSystem;
using Kestrel.UI.PanelSystem;

namespace Quillmoor.UI;

/// <summary>The input group that is in force while a menu stack has panels on it.</summary>
public sealed class MenuInputModel : BaseDataModel
{
    [Stored] private PanelType? _panelType;
    [Stored] private InputGroup _inputGroup = null!;
    [Stored] private PanelStackSystem _panelStackSystem = null!;

    public PanelType? PanelType => _panelType;
    public InputGroup InputGroup => _inputGroup;
    public PanelStackSystem PanelStackSystem => _panelStackSystem;
}
