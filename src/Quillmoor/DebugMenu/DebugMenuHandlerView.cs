using Quillmoor.AssetManagement;

namespace Quillmoor.DebugMenu;

/// <summary>The debug menu's place in the scene: it keeps the handler loaded, and owns whatever is loaded for it.</summary>
public sealed class DebugMenuHandlerView : AssetManagingView
{
    [Stored] private DebugMenuHandlerModel _model = null!;

    public DebugMenuHandlerModel Model => _model;
}
